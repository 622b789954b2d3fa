namespace Ringtoon.Engine.Physics.Flat;

/// <summary>A component that hears when a solid shape on its object, or of its object's body, begins to touch another.</summary>
/// <remarks>One of the two needs a dynamic <see cref="Body2D"/>.</remarks>
public interface ICollisionHandler2D
{
    void OnCollision(Shape2D other);
}
