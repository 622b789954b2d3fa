using Jitter2;
using Jitter2.Dynamics;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.Physics.Solid;

/// <summary>The stage's 3D physics. It steps on the main thread alone, so a run goes the same way twice.</summary>
public sealed class World3D : StageService
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private const float Friction = 0.4f;

    private readonly World _solver = new() { Gravity = default, AllowDeactivation = false, SolveMode = SolveMode.Deterministic };
    private readonly List<Body3D> _bodies = [];
    private readonly List<Shape3D> _shapes = [];
    private readonly ContactBook3D _contacts = new();

    public static World3D Current => Stage.Current.Service<World3D>();

    /// <summary>The nearest shape that the main camera sees at a screen point.</summary>
    public Shape3D? ShapeUnder(Vector2 screenPoint)
    {
        var origin = Camera.Main.ScreenToWorld(screenPoint);
        var direction = Camera.Main.ScreenToWorld(screenPoint, depth: 1) - origin;
        Shape3D? nearest = null;
        var least = float.MaxValue;
        foreach (var shape in _shapes)
        {
            shape.Locate();
            if (shape.IsHitBy(origin, direction, out var distance) && distance < least)
                (nearest, least) = (shape, distance);
        }

        return nearest;
    }

    protected internal override void OnPhysicsStep()
    {
        if (_bodies.Count == 0)
            return;

        foreach (var body in _bodies)
            body.BeforeStep();

        foreach (var shape in _shapes)
            shape.BeforeStep(_solver);

        _solver.Step(GameTime.PhysicsStep, multiThread: false);
        foreach (var body in _bodies)
            body.AfterStep();

        _contacts.Update(_shapes);
    }

    protected internal override void OnStageEnd() => _solver.Dispose();

    internal RigidBody Admit(Body3D body)
    {
        _bodies.Add(body);
        var twin = _solver.CreateRigidBody();
        twin.Damping = (0, 0);

        // Contacts begin before the shapes meet, so that a fast body stops at a surface instead of in it.
        twin.EnableCcd = true;
        twin.Friction = body.CanTumble ? Friction : 0;
        return twin;
    }

    internal void Dismiss(Body3D body)
    {
        _bodies.Remove(body);
        _solver.Remove(body.Twin!);
    }

    internal void Admit(Shape3D shape) => _shapes.Add(shape);

    internal void Dismiss(Shape3D shape) => _shapes.Remove(shape);
}
