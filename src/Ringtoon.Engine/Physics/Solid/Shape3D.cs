using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Physics.Solid;

/// <summary>The room that an object takes up: part of the nearest <see cref="Body3D"/> at or above it, or else a fixed solid.</summary>
/// <remarks>Its size and scale are read when it is enabled. Switch it with <see cref="Component.Enabled"/>.</remarks>
public abstract class Shape3D : Component
{
    /// <summary>The solver stops a moving solid a little short of a surface; this close they count as touching.</summary>
    private const float Skin = 0.02f;

    private RigidBodyShape _geometry = null!;
    private RigidBodyShape? _attached;
    private RigidBody? _anchor;
    private JVector _position;
    private JQuaternion _orientation;
    private JBoundingBox _bounds;

    /// <summary>A trigger stops nothing and only reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Its middle, in its object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The tag of its object.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>The body that carries it, if any.</summary>
    public Body3D? Body { get; private set; }

    protected internal override void OnEnabled()
    {
        _geometry = MakeGeometry(Vector3.Abs(Transform.WorldScale));
        Body = SceneObject.FindAbove<Body3D>();
        World3D.Current.Admit(this);
    }

    protected internal override void OnDisabled()
    {
        World3D.Current.Dismiss(this);
        Detach();
    }

    /// <summary>Gives the solver this shape, on its body or on a fixed anchor that follows the object.</summary>
    internal void BeforeStep(Jitter2.World solver)
    {
        var carrier = Body?.Twin;
        if (IsTrigger || _attached?.RigidBody != (carrier ?? _anchor))
            Detach();

        if (IsTrigger)
            return;

        if (_attached is null)
        {
            if (carrier is null)
            {
                _anchor = solver.CreateRigidBody();
                _anchor.MotionType = MotionType.Static;
                _anchor.Friction = 0;
            }

            var frame = carrier is null ? Transform : Body!.Transform;
            var unturn = Quaternion.Conjugate(frame.Rotation);
            var offset = Vector3.Transform(Transform.ToWorld(Center) - frame.Position, unturn);
            _attached = new TransformedShape(_geometry, offset, JMatrix.CreateFromQuaternion(unturn * Transform.Rotation));
            (carrier ?? _anchor!).AddShape(_attached, MassInertiaUpdateMode.Preserve);
        }

        _anchor?.Follow(Transform);
    }

    /// <summary>Reads where the object is now, for the tests below.</summary>
    internal void Locate()
    {
        (_position, _orientation) = (Transform.ToWorld(Center), Transform.Rotation);
        _geometry.CalculateBoundingBox(_orientation, _position, out _bounds);
        _bounds = new JBoundingBox(_bounds.Min - new JVector(Skin), _bounds.Max + new JVector(Skin));
    }

    internal bool Touches(Shape3D other)
    {
        if (JBoundingBox.Disjoint(_bounds, other._bounds))
            return false;

        var apart = NarrowPhase.Distance(
            _geometry, other._geometry, _orientation, other._orientation, _position, other._position, out _, out _, out _, out var gap);
        return !apart || gap <= Skin;
    }

    internal bool IsHitBy(Vector3 origin, Vector3 direction, out float distance) =>
        NarrowPhase.RayCast(_geometry, _orientation, _position, origin, direction, out distance, out _);

    private protected abstract RigidBodyShape MakeGeometry(Vector3 scale);

    private void Detach()
    {
        if (_anchor is not null)
            _anchor.World.Remove(_anchor);
        else if (_attached?.RigidBody is { IsValid: true } carrier)
            carrier.RemoveShape(_attached, MassInertiaUpdateMode.Preserve);

        (_attached, _anchor) = (null, null);
    }
}
