/*
 * Runs the flat physics step in a fixed order: shapes find their bodies, velocities and kinematic
 * moves are applied, the solver moves the dynamic bodies, triggers are checked, and the queued
 * notices go out. Bodies and shapes add themselves to the lists when enabled and leave through
 * Remove. CastRay works apart from the step and tests the listed shapes one by one.
 */
using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.Physics.Flat;

/// <summary>The flat world's physics: it steps the bodies, reports their contacts and answers ray casts.</summary>
public sealed class World2D : StageService
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    private readonly ContactNotices _notices = new();
    private readonly CollisionSolver _solver;
    private readonly TriggerWatch _triggers;

    public World2D() => (_solver, _triggers) = (new CollisionSolver(_notices), new TriggerWatch(_notices));

    internal static World2D Current => Stage.Current.Service<World2D>();

    internal List<Body2D> Bodies { get; } = [];

    internal List<Shape2D> Shapes { get; } = [];

    /// <summary>The nearest shape along a ray, as things stand now. Triggers count, and so does a shape in which the ray starts.</summary>
    /// <param name="direction">With none, the ray finds what lies under its origin.</param>
    public static RayHit2D? CastRay(Vector2 origin, Vector2 direction, float length = float.MaxValue, LayerMask? layers = null)
    {
        // Normalizing a zero vector would give NaN.
        if (direction != Vector2.Zero)
            direction = Vector2.Normalize(direction);

        RayHit2D? nearest = null;
        foreach (var shape in Current.Shapes)
        {
            // Without a mask the comparison is null == false, which is false, so no layer is left
            // out.
            if (!shape.StopsRays || layers?.Contains(shape.SceneObject.Layer) == false)
                continue;

            shape.FollowTransform();
            foreach (ref readonly var piece in shape.Pieces)
            {
                var distance = piece.Cast(origin, direction);
                // A miss is infinite and fails the second test; at equal distances the shape
                // listed first stays.
                if (distance <= length && distance < (nearest?.Distance ?? Convex.Miss))
                    nearest = new RayHit2D(shape, origin + direction * distance, distance);
            }
        }

        return nearest;
    }

    protected internal override void OnPhysicsStep()
    {
        foreach (var shape in Shapes)
            shape.FindBody();

        var anyDynamic = false;
        foreach (var body in Bodies)
        {
            body.Accelerate();
            anyDynamic |= body.Kind == BodyKind.Dynamic;
            if (body.Kind == BodyKind.Kinematic && body.Velocity != Vector2.Zero)
                body.MoveTo(body.Position + body.Velocity * GameTime.PhysicsStep);
        }

        if (anyDynamic)
            _solver.Step(Bodies, Shapes);

        // Only after the solver has moved things, so that Travel covers the whole step's motion.
        foreach (var shape in Shapes)
            shape.FinishStep();

        _triggers.Step(Shapes);
        // Last, because handlers may enable or remove bodies and shapes, which would break the
        // loops above.
        _notices.Deliver();
    }

    internal void Remove(Body2D body)
    {
        Bodies.Remove(body);
        _solver.Forget(body);
    }

    internal void Remove(Shape2D shape)
    {
        Shapes.Remove(shape);
        _solver.Forget(shape);
    }
}
