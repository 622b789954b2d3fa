namespace Ringtoon.Engine.Physics.Solid;

/// <summary>A component that is told when a solid shape of its object, or of its body, runs into another.</summary>
public interface ICollisionHandler3D
{
    void OnCollision(Shape3D other);
}
