using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.Physics.Solid;

/// <summary>Makes its object, with the shapes on and under it, one moving solid. It may also be moved through its transform.</summary>
public sealed class Body3D : Component
{
    private Vector3 _force;
    private Vector3? _destination;
    private Vector3 _travel;

    /// <summary>A kinematic body goes only where it is put: it pushes others and reports contacts, but nothing moves it.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Whether contacts may turn it.</summary>
    public bool CanTumble { get; set; } = true;

    public float Mass { get; set; } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>Its stand-in in the solver, while it runs.</summary>
    internal RigidBody? Twin { get; private set; }

    /// <summary>Pushes with a force for the length of the next physics step.</summary>
    public void AddForce(Vector3 force) => _force += force;

    /// <summary>Takes it to a position in the next physics step, on top of its own motion. Solids in the way stop a free body.</summary>
    public void MoveTo(Vector3 position) => _destination = position;

    protected internal override void OnEnabled() => Twin = World3D.Current.Admit(this);

    protected internal override void OnDisabled()
    {
        World3D.Current.Dismiss(this);
        (Twin, _force, _destination) = (null, default, null);
    }

    internal void BeforeStep()
    {
        var twin = Twin!;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (twin.MotionType != motion)
            twin.MotionType = motion;

        var inertia = Vector3.One * (CanTumble ? 1 / Mass : 0);
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), 1 / Mass, setAsInverse: true);
        twin.Follow(Transform);

        // The solver would apply forces a step late, so they are turned into velocity here.
        if (!IsKinematic)
        {
            var acceleration = _force / Mass + (UsesGravity ? World3D.Gravity : Vector3.Zero);
            Velocity += acceleration * GameTime.PhysicsStep;
        }

        _travel = _destination is { } destination ? (destination - Transform.Position) / GameTime.PhysicsStep : Vector3.Zero;
        twin.Velocity = IsKinematic ? _travel : Velocity + _travel;
        if (IsKinematic || !CanTumble)
            twin.AngularVelocity = JVector.Zero;

        (_force, _destination) = (Vector3.Zero, null);
    }

    internal void AfterStep()
    {
        var twin = Twin!;
        if ((Vector3)twin.Position != Transform.Position)
            Transform.Position = twin.Position;

        if (IsKinematic)
            return;

        if (CanTumble)
            Transform.Rotation = twin.Orientation;

        // A move lasts one step and leaves no momentum behind, whether it was blocked or not.
        var along = _travel == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(_travel);
        Vector3 solved = twin.Velocity;
        Velocity = solved + along * Vector3.Dot(Velocity - solved, along);
    }
}
