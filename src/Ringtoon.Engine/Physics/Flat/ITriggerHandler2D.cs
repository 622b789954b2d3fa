namespace Ringtoon.Engine.Physics.Flat;

/// <summary>Hears when a shape on its object, or of its object's body, touches a trigger or is one and is touched.</summary>
/// <remarks>One of the two shapes needs a <see cref="Body2D"/> that isn't static: scenery takes no notice of scenery.</remarks>
public interface ITriggerHandler2D
{
    /// <summary>They touch now, or passed through each other since the last physics step.</summary>
    void OnTriggerEntered(Shape2D other) { }

    /// <summary>In every physics step at whose end they touch, the first included.</summary>
    void OnTriggerStayed(Shape2D other) { }

    /// <summary>They have moved apart, or one of them was switched off or destroyed.</summary>
    void OnTriggerLeft(Shape2D other) { }
}
