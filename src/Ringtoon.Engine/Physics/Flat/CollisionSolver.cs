using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Ringtoon.Engine.Physics.Flat;

/// <summary>Moves the dynamic bodies among the solid shapes, through a mirror of both in the physics library's world.</summary>
internal sealed class CollisionSolver
{
    /// <summary>An outline that differs by less than this is unchanged; the library can't hold a smaller shape either.</summary>
    private const float Tolerance = 0.01f;

    private const float SweptSpeed = 3;

    private readonly World _world = new(SolverVector.Zero);
    private readonly Dictionary<Component, Body> _bodies = [];
    private readonly Dictionary<Shape2D, (Fixture Fixture, Convex Outline)> _fixtures = [];

    public CollisionSolver(ContactNotices notices)
    {
        _world.ContactManager.ContactFilter = (first, second) => ShapeOf(first).CanMeet(ShapeOf(second));
        _world.ContactManager.BeginContact = contact =>
        {
            notices.Add(ContactNotices.Kind.Collided, ShapeOf(contact.FixtureA), ShapeOf(contact.FixtureB));
            return true;
        };
    }

    public void Step(List<Body2D> bodies, List<Shape2D> shapes)
    {
        foreach (var body in bodies)
            Mirror(body);

        foreach (var shape in shapes)
            Mirror(shape);

        foreach (var body in bodies)
        {
            // Set last, since the library works the mass out anew whenever a body's shapes change.
            if (body.Kind == BodyKind.Dynamic)
                _bodies[body].Mass = body.Mass;
        }

        // The library's sweep allocates, and only a fast body would sink into something without it.
        Settings.ContinuousPhysics = bodies.Exists(static body => body.Kind == BodyKind.Dynamic && body.Velocity.Length() > SweptSpeed);
        _world.Step(GameTime.PhysicsStep);
        foreach (var body in bodies)
        {
            if (body.Kind != BodyKind.Dynamic)
                continue;

            var moved = _bodies[body];
            body.Velocity = new Vector2(moved.LinearVelocity.X, moved.LinearVelocity.Y);
            body.MoveTo(new Vector2(moved.Position.X, moved.Position.Y));
        }
    }

    /// <summary>Drops the mirror of a body or a shape that has stopped running.</summary>
    public void Forget(Component component)
    {
        if (component is Shape2D shape && _fixtures.Remove(shape, out var mirrored))
            mirrored.Fixture.Body.Remove(mirrored.Fixture);

        if (!_bodies.Remove(component, out var body))
            return;

        foreach (var fixture in body.FixtureList)
            _fixtures.Remove(ShapeOf(fixture));

        _world.Remove(body);
    }

    private static Shape2D ShapeOf(Fixture fixture) => (Shape2D)fixture.Tag;

    private static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    private static bool IsSame(in Convex first, in Convex second)
    {
        for (var i = 0; i < first.Count; i++)
        {
            if (Vector2.Distance(first[i], second[i]) > Tolerance)
                return false;
        }

        return float.Abs(first.Radius - second.Radius) <= Tolerance;
    }

    private static Shape? ToSolver(in Convex outline)
    {
        if (outline.Count == 1)
            return outline.Radius < Tolerance ? null : new CircleShape(outline.Radius, density: 1) { Position = ToSolver(outline[0]) };

        if (float.Abs(Vector2.Cross(outline[1] - outline[0], outline[2] - outline[1])) < Tolerance * Tolerance)
            return null;

        var corners = new Vertices(outline.Count);
        for (var i = 0; i < outline.Count; i++)
            corners.Add(ToSolver(outline[i]));

        return new PolygonShape(corners, density: 1);
    }

    private void Mirror(Body2D body)
    {
        // A kinematic body has made its move already, so here it only stands in the way.
        var mirror = Place(body);
        mirror.BodyType = body.Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Static;
        mirror.LinearVelocity = ToSolver(body.Velocity);
    }

    private void Mirror(Shape2D shape)
    {
        if (shape.IsTrigger)
        {
            Forget(shape);
            return;
        }

        // Bodies never turn in the library, so a turn or a scale shows as a new outline about the owner's position.
        var owner = shape.Body is { } body ? _bodies[body] : Place(shape);
        shape.FollowTransform();
        var outline = shape.Pieces[0].Transformed(Matrix3x2.CreateTranslation(-owner.Position.X, -owner.Position.Y), scale: 1);
        if (_fixtures.TryGetValue(shape, out var old))
        {
            if (old.Fixture.Body == owner && IsSame(old.Outline, outline))
                return;

            old.Fixture.Body.Remove(old.Fixture);
            _fixtures.Remove(shape);
        }

        if (ToSolver(outline) is not { } solid)
            return;

        var fixture = new Fixture(solid) { Tag = shape, Friction = shape.Friction };
        owner.Add(fixture);
        _fixtures[shape] = (fixture, outline);
    }

    private Body Place(Component owner)
    {
        var position = ToSolver(owner.Transform.Position.AsVector2());
        if (!_bodies.TryGetValue(owner, out var body))
        {
            _bodies[owner] = body = _world.CreateBody(position);
            (body.FixedRotation, body.SleepingAllowed) = (true, false);
        }
        else if (body.Position != position)
        {
            body.SetTransformIgnoreContacts(ref position, 0);
        }

        return body;
    }
}
