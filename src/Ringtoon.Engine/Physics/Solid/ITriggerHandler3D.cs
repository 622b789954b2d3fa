namespace Ringtoon.Engine.Physics.Solid;

/// <summary>A component that is told of overlaps in which its own shape or the other is a trigger.</summary>
public interface ITriggerHandler3D
{
    void OnTriggerEntered(Shape3D other) { }

    /// <summary>The two have moved apart. A shape that is switched off or destroyed leaves without notice.</summary>
    void OnTriggerLeft(Shape3D other) { }
}
