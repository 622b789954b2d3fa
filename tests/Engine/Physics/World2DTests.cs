/*
 * Drops, drags and scrolls flat bodies and checks where they end up and what they report. The
 * stage's frame is exactly one physics step of 0.02 seconds, so Step(50) is one second. Place puts
 * a shape into the scene, and Mover adds the test's Diary and a body to one, so the diary's lines
 * are the contacts of that mover in their order. Shapes without a size of their own are one unit
 * across.
 */
using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.Tweens;

namespace Ringtoon.Tests.Engine.Physics;

public sealed class World2DTests : IDisposable
{
    private readonly BareStage _stage = new(frameSeconds: GameTime.PhysicsStep);
    private readonly Diary _diary = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Hopper_lands_is_thrown_by_one_step_of_force_and_lands_again()
    {
        Place("Ground", new BoxShape2D { Size = new(9, 2) }, 0, -1);
        var hopper = Mover(new Body2D { Mass = 0.02f }, new BoxShape2D(), 0, 2);
        _stage.Step(100);
        // The ground's top is at -1 + 1 = 0, so a box one unit high rests with its centre at 0.5.
        Assert.Equal(0.5f, hopper.Position.Y, 0.03f);

        hopper.AddForce(new Vector2(0, 4));
        // The force acts in the next step, with the mass of that moment: 4 * 0.02 / 0.01 gives a
        // speed of 8, where the old mass would give 4. Gravity then takes 9.81 * 0.2 away in ten
        // steps.
        hopper.Mass = 0.01f;
        _stage.Step(10);
        Assert.Equal(8 - 9.81f * 0.2f, hopper.Velocity.Y, 0.05f);

        _stage.Step(100);
        // A landing is reported once, however many steps the contact lasts.
        Assert.Equal(["hit Ground", "hit Ground"], _diary.Lines);
    }

    [Fact]
    public void Body_falls_through_layers_it_does_not_meet_and_freezes_when_made_static()
    {
        Place("Rival", new BoxShape2D(), 0, 0).SceneObject.Layer = 3;
        var body = Mover(new Body2D(), new CircleShape2D { Meets = LayerMask.All.Without(3) }, 0, 2);
        _stage.Step(50);
        // One second of free fall covers about 5 units, from 2 to -3, straight through the Rival
        // at 0.
        Assert.InRange(body.Position.Y, -3.2f, -2.8f);

        body.Kind = BodyKind.Static;
        var frozenAt = body.Position;
        _stage.Step(10);
        Assert.Equal(frozenAt, body.Position);
        Assert.Empty(_diary.Lines);
    }

    [Fact]
    public void Weightless_ledge_scrolls_with_its_parent_carries_a_body_and_drops_when_given_gravity()
    {
        // The course carries the ledge from 5 to 0 within 0.3 seconds, before the hopper has
        // fallen the 3 units to its top. Had the ledge not followed its parent, the hopper would
        // miss it.
        var course = new SceneObject("Course").PlaceUnder(null);
        var ledge = Place("Ledge", new BoxShape2D { Size = new(2, 1) }, 5, 0).SceneObject;
        // At this mass the ledge hardly yields to a hopper of 0.02, and without gravity it stays
        // up.
        var ledgeBody = ledge.Add(new Body2D { GravityScale = 0, Mass = 10_000 });
        ledge.MoveUnder(course);
        var hopper = Mover(new Body2D { Mass = 0.02f }, new CircleShape2D(), 0, 4);
        course.Transform.MoveXTo(-5, 0.3f);
        _stage.Step(100);
        Assert.Equal(["hit Ledge"], _diary.Lines);
        Assert.Equal(1, hopper.Position.Y, 0.03f);

        ledgeBody.GravityScale = 1;
        _stage.Step(50);
        // With gravity on, the ledge falls about 5 units in a second and the hopper with it, from
        // 1 to about -4.
        Assert.True(hopper.Position.Y < -3);
    }

    [Fact]
    public void Quick_drag_skips_no_small_trigger_and_touches_none_beside_its_way()
    {
        // The pen's way is the line y = x, and the two radii add up to 0.15. This circle lies 0.1
        // / 1.41 = 0.07 from the line and is touched; the next lies 0.28 away and is not.
        Place("On the way", new CircleShape2D { Radius = 0.05f, IsTrigger = true }, 3, 3.1f);
        Place("Beside", new CircleShape2D { Radius = 0.05f, IsTrigger = true }, 3, 3.4f);
        Place("Thin gate", new BoxShape2D { Size = new(0.01f, 4), IsTrigger = true }, 5, 5);
        var pen = Mover(new Body2D { Kind = BodyKind.Kinematic }, new CircleShape2D { Radius = 0.1f }, 0, 0);
        // Settles the pen at the origin, so that the jump below is swept from there.
        _stage.Step(1);
        pen.Transform.Position = new Vector3(8, 8, 0);
        _stage.Step(2);
        // The whole way is covered by one jump, yet the triggers must be reported in the order
        // they lie along it.
        Assert.Equal(["enter On the way", "leave On the way", "enter Thin gate", "leave Thin gate"], _diary.Lines);
    }

    [Fact]
    public void Band_is_entered_once_along_its_bends_and_follows_scale_and_parent()
    {
        var band = Place("Band", new BandShape2D { Points = [new(0, 0), new(4, 0), new(4, 4)], Width = 0.4f }, 0, 0);
        var pen = Mover(new Body2D { Kind = BodyKind.Kinematic }, new CircleShape2D { Radius = 0.1f }, 0, 0);
        // Each leg takes 0.2 seconds, so the pen is at the far end after 20 of the 30 steps and
        // has passed the bend without leaving the band.
        pen.Transform.MoveTo(new(4, 0, 0), 0.2f).Then(() => pen.Transform.MoveTo(new(4, 4, 0), 0.2f));
        _stage.Step(30);
        Assert.Equal(["enter Band"], _diary.Lines);
        // A stay is counted in each step, the one of the entry included.
        Assert.Equal(30, _diary.Stays);

        // Shrunk to 0.6, the band ends at (2.4, 2.4) and no longer reaches the pen at (4, 4).
        band.Transform.LocalScale = new Vector3(0.6f);
        _stage.Step(1);
        // The band keeps its local place under the new parent, so its start moves to (4, 4), right
        // beneath the pen.
        band.SceneObject.MoveUnder(new SceneObject("Shifted").PlaceUnder(null, new Vector3(4, 4, 0)));
        _stage.Step(1);
        band.SceneObject.Destroy();
        _stage.Step(1);
        Assert.Equal(["enter Band", "leave Band", "enter Band", "leave Band"], _diary.Lines);
    }

    [Theory]
    [InlineData(0, 5, 0, -1, 99, "Turned box", 3)]
    [InlineData(0, 5, 0, -1, 2.9f, null, 0)]
    [InlineData(1.5f, 5, 0, -3, 99, "Disc", 9)]
    [InlineData(0, 5, 0, 1, 99, null, 0)]
    [InlineData(0.2f, 1.5f, 0, 0, 1, "Turned box", 0)]
    [InlineData(1, 0, 0, 0, 1, null, 0)]
    [InlineData(1.5f, -5.5f, 0, 0, 1, "Disc", 0)]
    public void Ray_finds_the_nearest_shape_or_what_lies_under_it(
        float x, float y, float towardsX, float towardsY, float length, string? expected, float distance)
    {
        // Turned by 90 degrees, the box is 1 wide and 4 high, with its top at 2. The ray from 5
        // meets it after 3, so a length of 2.9 falls short; the one at x = 1.5 passes beside it
        // and reaches the disc's top at -4 after 9, whatever the length of the direction. A
        // direction of zero asks what lies under the point itself, at distance 0.
        Place("Turned box", new BoxShape2D { Size = new(4, 1) }, 0, 0).Transform.LocalAngle = 90;
        Place("Disc", new CircleShape2D { Radius = 1, IsTrigger = true }, 1.5f, -5);
        // Covers the starts of several rays, but lies on a layer that the mask leaves out.
        Place("Other layer", new BoxShape2D { Size = new(9, 9) }, 0, 0).SceneObject.Layer = 4;

        var hit = World2D.CastRay(new(x, y), new(towardsX, towardsY), length, LayerMask.Only(0));
        Assert.Equal(expected, hit?.Shape.SceneObject.Name);
        Assert.Equal(distance, hit?.Distance ?? 0, 0.001f);
    }

    [Fact]
    public void Smoothed_body_is_drawn_at_an_even_pace_between_steps()
    {
        var body = Mover(new Body2D { Kind = BodyKind.Kinematic, Velocity = new(6, 0) }, new CircleShape2D(), 0, 0);
        body.SceneObject.Add(new StepSmoother());
        _stage.Step(2);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Position.X;
            _stage.Stage.Step(1 / 60.0);
            // At speed 6 a physics step moves the body by 0.12, and a frame of 1/60 second is
            // shorter than a step, so unsmoothed frames would show jumps of 0.12 or none.
            // Smoothed, each frame shows 6 / 60 = 0.1.
            Assert.Equal(0.1f, body.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void Resting_world_allocates_nothing()
    {
        Place("Ground", new BoxShape2D { Size = new(9, 2) }, 0, -1);
        Place("Zone", new BoxShape2D { IsTrigger = true }, 0, 0.5f);
        Mover(new Body2D(), new BoxShape2D(), 0, 1);
        // The box falls and comes to rest on the ground and inside the zone, so the steps measured
        // next still handle a contact and a trigger, while the landing's own allocations are over.
        _stage.Step(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Step(100);
        World2D.CastRay(Vector2.One, -Vector2.UnitY);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static T Place<T>(string name, T shape, float x, float y) where T : Shape2D =>
        new SceneObject(name).PlaceUnder(null, new Vector3(x, y, 0)).Add(shape);

    /// <summary>
    /// A test calls this at most once, since its single diary goes onto the mover.
    /// </summary>
    private Body2D Mover(Body2D body, Shape2D shape, float x, float y)
    {
        var mover = Place("Mover", shape, x, y).SceneObject;
        mover.Add(_diary);
        return mover.Add(body);
    }

    private sealed class Diary : Component, ITriggerHandler2D, ICollisionHandler2D
    {
        public List<string> Lines { get; } = [];

        public int Stays { get; private set; }

        public void OnCollision(Shape2D other) => Lines.Add($"hit {other.SceneObject.Name}");

        public void OnTriggerEntered(Shape2D other) => Lines.Add($"enter {other.SceneObject.Name}");

        /// <summary>
        /// Counted and not listed, as it comes in each step and would drown the other lines.
        /// </summary>
        public void OnTriggerStayed(Shape2D other) => Stays++;

        public void OnTriggerLeft(Shape2D other) => Lines.Add($"leave {other.SceneObject.Name}");
    }
}
