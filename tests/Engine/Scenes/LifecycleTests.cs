/*
 * Pins down the order in which scenes and components come to life, run through a frame and end,
 * and what becomes of the work they scheduled. Most tests place Tellers, which write a line to a
 * shared story at each lifecycle call, then step the stage and compare the story. Tellers that are
 * needed just as owners of routines, calls or tweens get a list of their own, which keeps their
 * lines out of it.
 */
using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.Tweens;

namespace Ringtoon.Tests.Engine.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly BareStage _stage = new();
    private readonly List<string> _story = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Held_scene_sleeps_and_then_all_of_it_wakes_before_any_of_it_is_set_up()
    {
        _stage.Stage.Scenes.Register("Room", scene =>
        {
            scene.AddChild("a").Add(new Teller(_story));
            scene.AddChild("b").Add(new Teller(_story));
            scene.AddChild("asleep").Inactive().Add(new Teller(_story));
        });
        var load = _stage.Stage.Scenes.Load("Room", holdActivation: true);
        _stage.Step(frames: 5);
        Assert.Equal(SceneLoad.ReadyToActivate, load.Progress);
        // Five frames are enough to load the scene, yet no component has been called while
        // activation is held.
        Assert.Empty(_story);

        load.MayActivate = true;
        _stage.Step();
        Assert.True(load.IsDone);
        // The first four lines are sorted before they are compared, so the order among waking and
        // enabling is left open. What matters is that they all come before the first "set up". The
        // inactive child tells nothing.
        Assert.Equal(["a enabled", "a wakes", "b enabled", "b wakes"], _story[..4].Order());
        Assert.Equal(["a set up", "b set up", "a frame", "b frame", "a late", "b late"], _story[4..]);
    }

    [Fact]
    public void Frame_runs_handlers_then_routines_then_late_handlers_then_end_of_frame_routines_then_destruction()
    {
        var teller = _stage.Place(new Teller(_story));
        // This frame gets waking and the first-frame call out of the way, so that the story of the
        // next one holds a plain frame.
        _stage.Step();
        teller.Run(Note(Wait.NextFrame, "routine"));
        _stage.Place(new Teller([])).Run(Doom());
        _story.Clear();
        _stage.Step();
        Assert.Equal(["Teller frame", "routine", "Teller late", "end of frame", "Teller disabled", "Teller destroyed"], _story);

        IEnumerator<Wait> Doom()
        {
            yield return Wait.EndOfFrame;
            // Written before Destroy is called, so the two lines about the teller's end must
            // follow it.
            _story.Add("end of frame");
            teller.SceneObject.Destroy();
        }
    }

    [Theory]
    [InlineData("nothing", "call routine task tween")]
    [InlineData("disable", "call routine task tween")]
    [InlineData("deactivate", "call task tween")]
    [InlineData("destroy", "")]
    public void What_a_component_scheduled_ends_with_it(string fate, string survivors)
    {
        var owner = _stage.Place(new Teller([]));
        owner.Run(Note(Wait.Seconds(1), "routine"));
        owner.CallLater(() => _story.Add("call"), 1);
        owner.After(1, () => _story.Add("tween"));
        Task().Forget();

        // Both switches are set in every case, and a fate that does not concern them leaves them
        // on. Disabling the component spares its routine, while deactivating its object ends it.
        owner.Enabled = fate != "disable";
        owner.SetObjectActive(fate != "deactivate");
        if (fate == "destroy")
            owner.SceneObject.Destroy();
        _stage.Wait(seconds: 1.1);

        Assert.Equal(survivors, string.Join(' ', _story.Order()));
        Assert.Equal(fate != "destroy", owner.IsAlive());
        // Work that was dropped must leave the stage's count too, not merely stay silent.
        Assert.Equal(0, _stage.Stage.PendingCount);

        async Task Task()
        {
            await owner.Await(Wait.Seconds(1));
            _story.Add("task");
        }
    }

    [Fact]
    public void Game_time_follows_the_scale_and_clamps_a_long_frame_while_real_time_goes_on()
    {
        var owner = _stage.Place(new Teller([]));
        owner.Run(Note(Wait.Seconds(1), "game"));
        owner.Run(Note(Wait.RealSeconds(1), "real"));
        owner.After(1.5f, () => _story.Add("real tween")).InRealTime();
        // With the scale at 0 game time stands still, so after two seconds just the real-time wait
        // of 1 s and the tween of 1.5 s have finished.
        GameTime.Scale = 0;
        _stage.Wait(seconds: 2);
        Assert.Equal(["real", "real tween"], _story);

        GameTime.Scale = 1;
        // The frame of 30 s moves game time by LongestFrame at most, too little for the wait of 1
        // s. Waiting for the remainder then completes it.
        _stage.Stage.Step(seconds: 30);
        Assert.DoesNotContain("game", _story);
        _stage.Wait(seconds: 1 - Stage.LongestFrame);
        Assert.Contains("game", _story);
    }

    [Fact]
    public void Exception_in_one_handler_is_logged_and_the_frame_goes_on()
    {
        _stage.Place(new Teller([])).CallLater(() => throw new InvalidOperationException("Oops"), 0);
        _stage.Place(new Teller(_story));
        // The exception comes out of Step, but after the frame has run to its end: the other
        // teller's late call is the last line.
        Assert.Equal("Oops", Assert.Throws<InvalidOperationException>(() => _stage.Step()).Message);
        Assert.Equal("Teller late", _story[^1]);
    }

    [Fact]
    public void Copy_refers_to_its_own_parts_and_shares_what_lies_outside()
    {
        var outside = new SceneObject("Outside");
        var original = new SceneObject("Original");
        var part = original.AddChild("Part");
        original.Add(new Holder { One = part, Many = [part, outside] });

        var copy = original.Copy();

        Assert.NotSame(part, copy.Children[0]);
        // A reference to something inside the copied tree is turned to its counterpart in the
        // copy, also within an array. One that points outside stays as it is.
        Assert.Same(copy.Children[0], copy.Get<Holder>().One);
        Assert.Equal([copy.Children[0], outside], copy.Get<Holder>().Many);
        // The copy needs an array of its own, or turning its references would change the
        // original's.
        Assert.Equal([part, outside], original.Get<Holder>().Many);
    }

    private IEnumerator<Wait> Note(Wait wait, string line)
    {
        yield return wait;
        _story.Add(line);
    }

    private sealed class Holder : Component
    {
        public SceneObject? One { get; init; }

        public SceneObject[] Many { get; init; } = [];
    }

    private sealed class Teller(List<string> story) : Component
    {
        protected internal override void OnWake() => Tell("wakes");

        protected internal override void OnEnabled() => Tell("enabled");

        protected internal override void OnFirstFrame() => Tell("set up");

        protected internal override void OnFrame() => Tell("frame");

        protected internal override void OnLateFrame() => Tell("late");

        protected internal override void OnDisabled() => Tell("disabled");

        protected internal override void OnDestroyed() => Tell("destroyed");

        private void Tell(string what) => story.Add($"{SceneObject.Name} {what}");
    }
}
