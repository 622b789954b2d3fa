/*
 * Plays small state machines on a bare stage and compares the poses, states and behaviour calls
 * with values worked out by hand. A frame lasts 0.1 seconds, so ten steps make one second of a
 * clip. Nothing moves between steps: a test sets something on the animator, steps the stage, then
 * looks.
 */
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Tweens;

namespace Ringtoon.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly BareStage _stage = new(frameSeconds: 0.1);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void State_plays_its_keys_from_the_rest_pose_and_gives_that_pose_back()
    {
        var knife = new SceneObject("Knife").PlaceUnder(null, new Vector3(1, 2, 0));
        var chop = new Clip(1).Lift(knife.Transform, 0, -1, -0.5f).At(0, 0.2f, 1).Eased(Ease.Linear);
        var animator = knife.Add(new Animator { States = [new("Idle", new Clip(1)), new AnimatorState("Chop", chop).Then("Idle")] });

        animator.Play("Chop");
        // The keys lower the knife by 1 in 0.2 seconds and bring it back to 0.5 below by 1. One
        // frame is halfway to the first key: 2 - 0.5 = 1.5.
        _stage.Step(1);
        Assert.Equal(1.5f, knife.Transform.Position.Y, 0.001f);

        animator.Enabled = false;
        _stage.Step(5);
        animator.Enabled = true;
        _stage.Step(5);
        // The frames spent disabled do not count, so the clip stands at 0.6 seconds, halfway from
        // -1 to -0.5: 2 - 0.75 = 1.25.
        Assert.Equal(1.25f, knife.Transform.Position.Y, 0.001f);

        _stage.Step(5);
        Assert.Equal("Idle", animator.State?.Name);
        Assert.Equal(new Vector3(1, 2, 0), knife.Transform.Position);
    }

    [Fact]
    public void Parameters_choose_the_way_and_a_behaviour_hears_only_of_its_machine_as_a_whole()
    {
        var machine = new Diary();
        var figure = new SceneObject("Figure").PlaceUnder(null);
        var animator = figure.Add(new Animator
        {
            States =
            [
                new("Idle", new Clip(1)) { Transitions = [new("Nod") { Trigger = "Go", Integer = ("Mood", 1) }] },
                new AnimatorState("Nod", new Clip(0.1f)) { Behaviours = [machine] }.Then("Wave"),
                new("Wave", new Clip(1)) { Behaviours = [machine] },
            ],
        });

        // The transition needs both the trigger and Mood at 1. The trigger stays pending until the
        // integer matches, so it is not set again below.
        animator.SetTrigger("Go");
        _stage.Step(2);
        Assert.Equal("Idle", animator.State?.Name);

        animator.SetInteger("Mood", 1);
        _stage.Step(4);
        Assert.Equal("Wave", animator.State?.Name);

        animator.Play("Idle");
        _stage.Step(2);
        animator.Play("Wave");
        figure.Destroy();
        // Nod and Wave share one Diary, so passing from one to the other adds no line. Only Idle
        // and the destruction of the figure end a stay.
        Assert.Equal(["entered", "exited", "entered", "exited"], machine.Lines);
    }

    private sealed class Diary : AnimatorBehaviour
    {
        public List<string> Lines { get; } = [];

        public override void OnEntered(Animator animator) => Lines.Add("entered");

        public override void OnExited(Animator animator) => Lines.Add("exited");
    }
}
