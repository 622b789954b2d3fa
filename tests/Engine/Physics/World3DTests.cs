/*
 * Lets a ball fall, be pushed and be tweened among solid blocks, and checks its place, its speed
 * and the contacts it reports. Each frame of the stage is one physics step of 0.02 seconds. Ball
 * and Block build the scene, and the diary on the ball notes the tag of each shape it meets. The
 * ball has a radius of 0.5, so it stops half a unit short of a surface.
 */
using Ringtoon.Engine.Physics.Solid;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.Tweens;

namespace Ringtoon.Tests.Engine.Physics;

public sealed class World3DTests : IDisposable
{
    private readonly BareStage _stage = new(frameSeconds: GameTime.PhysicsStep);
    private readonly Diary _diary = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Ball_lands_rests_and_is_lifted_by_one_step_of_force()
    {
        Block("Floor", new Vector3(0, -1, 0), new Vector3(9, 1, 9));
        var ball = Ball(new Body3D { Mass = 2 }, new Vector3(0, 3, 0));
        _stage.Step(100);
        // The floor's top is at -0.5, so the ball's centre rests at 0.
        Assert.InRange(ball.Transform.Position.Y, -0.02f, 0.003f);
        Assert.Equal(["hit Floor"], _diary.Lines);

        ball.UsesGravity = false;
        ball.AddForce(new Vector3(0, 300, 0));
        _stage.Step(10);
        // The force counts for one step only: 300 * 0.02 / 2 = 3. With gravity off, the speed is
        // still the same nine steps later.
        Assert.Equal(3, ball.Velocity.Y, 0.05f);
    }

    [Fact]
    public void Moved_body_is_stopped_by_a_wall_until_it_is_switched_off_and_keeps_no_momentum()
    {
        var wall = Block("Wall", new Vector3(0, 0, 2), Vector3.One);
        var ball = Ball(new Body3D { UsesGravity = false, CanTumble = false }, Vector3.Zero);
        NudgeForwards(ball, steps: 50);
        // Fifty nudges of 0.06 would lead to 3, but the wall's near face is at 1.5, so the ball is
        // held at 1.
        Assert.Equal(1, ball.Transform.Position.Z, 0.02f);
        Assert.Equal(["hit Wall"], _diary.Lines);

        wall.Enabled = false;
        NudgeForwards(ball, steps: 50);
        _stage.Step(10);
        // With the wall off, the nudges add their full 3 to the 1. The ten idle steps before this
        // would carry the ball further if a nudge left any speed behind.
        Assert.Equal(4, ball.Transform.Position.Z, 0.02f);
    }

    [Fact]
    public void Tweened_kinematic_body_reports_triggers_and_collisions_and_is_not_deflected()
    {
        Block("Zone", new Vector3(0, 0, 2), Vector3.One).IsTrigger = true;
        Block("Wall", new Vector3(0, 0, 6), Vector3.One);
        var ball = Ball(new Body3D { IsKinematic = true }, Vector3.Zero);
        ball.Transform.MoveZTo(9, 1);
        _stage.Step(60);

        // A kinematic body passes through the wall, yet still reports the hit, and ends exactly
        // where the tween put it.
        Assert.Equal(["entered Zone", "left Zone", "hit Wall"], _diary.Lines);
        Assert.Equal(new Vector3(0, 0, 9), ball.Transform.Position);
    }

    [Fact]
    public void Body_that_is_switched_off_and_on_or_made_free_again_still_has_its_shape()
    {
        Block("Floor", new Vector3(0, -1, 0), new Vector3(9, 1, 9));
        var ball = Ball(new Body3D { IsKinematic = true }, Vector3.UnitY);
        _stage.Step(10);
        ball.SetObjectActive(false);
        _stage.Step(1);
        ball.SetObjectActive(true);
        Assert.Equal(1, ball.Transform.Position.Y);

        // Set free, the ball falls from 1 to rest at 0. Had it lost its shape when switched off,
        // it would fall through the floor.
        ball.IsKinematic = false;
        _stage.Step(100);
        Assert.Equal(0, ball.Transform.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_point_finds_the_nearest_shape(bool orthographic)
    {
        new SceneObject("Camera").PlaceUnder(null, new Vector3(0, 0, -10)).Add(new Camera { IsOrthographic = orthographic });
        // Lies behind the near block as seen from the camera at -10, so the ray through the near
        // one's centre would meet both.
        Block("Far", new Vector3(1, 1, 3), new Vector3(2));
        var near = Block("Near", new Vector3(1, 1, 0), Vector3.One);

        Assert.Same(near, World3D.Current.ShapeUnder(Camera.Main.WorldToScreen(near.Transform.Position)));
        // The screen's corner lies over neither block.
        Assert.Null(World3D.Current.ShapeUnder(Vector2.Zero));
    }

    private static BoxShape3D Block(string tag, Vector3 position, Vector3 size) =>
        new SceneObject(tag) { Tag = tag }.PlaceUnder(null, position).Add(new BoxShape3D { Size = size });

    private Body3D Ball(Body3D body, Vector3 position)
    {
        var ball = new SceneObject("Ball");
        ball.Add(body);
        ball.Add(_diary);
        // The shape sits on a child, so contacts must find their way to the body and the diary on
        // the object above it. All of it is joined before the ball enters the scene.
        ball.AddChild("Shape").Add(new SphereShape3D());
        ball.PlaceUnder(null, position);
        return body;
    }

    private void NudgeForwards(Body3D ball, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            // The target is measured from where the ball is now, so the nudges do not add up while
            // a wall holds it.
            ball.MoveTo(ball.Transform.Position + new Vector3(0, 0, 0.06f));
            _stage.Step();
        }
    }

    private sealed class Diary : Component, ICollisionHandler3D, ITriggerHandler3D
    {
        public List<string> Lines { get; } = [];

        public void OnCollision(Shape3D other) => Lines.Add($"hit {other.Tag}");

        public void OnTriggerEntered(Shape3D other) => Lines.Add($"entered {other.Tag}");

        public void OnTriggerLeft(Shape3D other) => Lines.Add($"left {other.Tag}");
    }
}
