/*
 * Tests delayed components under game time and real time, and components that react to a finger.
 * Time is moved by `Wait`, with checks shortly before and after a delay ends. Touches go through
 * `Drag`, which queues a press and a release in the stage's `InputQueue`. The test of the shared
 * hide switch runs on a `Phone` and also looks into the handset's store.
 */
using Ringtoon.App.Utilities.Timed;
using Ringtoon.App.Utilities.Touch;
using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.Physics.Solid;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Rendering.Solid;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.UI;
using Ringtoon.Platform;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Utilities;

public sealed class TimedAndTouchTests
{
    [Fact]
    public void Only_the_real_time_delays_run_while_the_game_stands_still()
    {
        using var stage = new BareStage();
        var (late, calls) = (new SceneObject("Late").Inactive().PlaceUnder(null), 0);
        var atOnce = stage.Place(new DeActiveOnStart());
        var realTime = stage.Place(new HideByTime());
        var gameTime = stage.Place(new DeActiveByTime { _timeHide = 1 });
        var doomed = stage.Place(new DestroyByTime { _timeDelay = 1 });
        stage.Place(new DelaySetActiveOnStart { _go = late, _delay = 1 });
        stage.Place(new DelayDoAction { _timeDelay = 1, _plovikEvent = () => calls++ }).DelayRaiseEvent();
        var scenery = stage.Place(new StaticBatchingInStart { _delayStart = 1 }).SceneObject;
        for (var i = 0; i < 3; i++)
            scenery.AddChild("Rock").Add(new MeshView { Mesh = Solids.Ball(1, Color.White), IsStatic = true });

        // With the scale at 0 game time stands still, so the first 1.1 seconds count only for
        // `HideByTime` and the batching, which leaves one of three rock views running. The other
        // four delays still have their full second to go afterwards: nothing has happened at 0.9,
        // everything at 1.0.
        GameTime.Scale = 0;
        stage.Wait(seconds: 0.9);
        Assert.Equal((false, true), (atOnce.IsRunning, realTime.IsRunning));
        stage.Wait(seconds: 0.2);
        Assert.False(realTime.IsRunning);
        Assert.Single(scenery.FindAll<MeshView>(), view => view.IsRunning);

        GameTime.Scale = 1;
        stage.Wait(seconds: 0.9);
        Assert.Equal((true, true, false, 0), (gameTime.IsRunning, doomed.IsAlive(), late.IsActive, calls));
        stage.Wait(seconds: 0.1);
        Assert.Equal((false, false, true, 1), (gameTime.IsRunning, doomed.IsAlive(), late.IsActive, calls));

        // Activating the object again starts its delay from the beginning.
        gameTime.SetObjectActive(true);
        stage.Wait(seconds: 1);
        Assert.False(gameTime.IsRunning);
    }

    [Fact]
    public void An_idle_hint_comes_and_goes_with_the_finger_and_a_notice_outlasts_early_touches()
    {
        using var stage = new BareStage();
        List<string> heard = [];
        var hint = new SceneObject("Hint").Inactive().PlaceUnder(null);
        stage.Place(new DetechNoTouchScreenLonger
        {
            _timeThresold = 1,
            _content = hint,
            _onShow = () => heard.Add("hint shown"),
            _onHide = () => heard.Add("hint hidden"),
        });
        var notice = stage.Place(new HideByTouchScreen { _onHide = () => heard.Add("notice hidden") });

        stage.Wait(seconds: 1.2);
        Assert.True(hint.IsActive);
        // This touch, about 1.2 seconds in, hides the hint and restarts its one-second count, but
        // the notice stays. The next comes some 0.9 seconds later and finds no hint to hide, so
        // "hint hidden" is heard once only, and this time the notice goes.
        Drag(stage, Vector2.One, Vector2.One);
        stage.Wait(seconds: 0.9);
        Assert.Equal((false, true), (hint.IsActive, notice.IsRunning));
        Drag(stage, Vector2.One, Vector2.One);
        stage.Wait(seconds: 1.1);
        Assert.False(notice.IsRunning);
        Assert.Equal(["hint shown", "hint hidden", "notice hidden", "hint shown"], heard);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_solid_button_wants_both_the_press_and_the_release(bool pressedOn, bool releasedOn, int expected)
    {
        using var stage = new BareStage();
        var clicks = 0;
        // From here the box at the origin lies in the middle of the screen, while a touch at
        // `Vector2.One`, in the corner, misses it.
        stage.Place(new Camera()).Transform.Position = Vector3.UnitZ * -10;
        stage.Place(new BoxShape3D()).SceneObject.Add(new Button3D { _event = () => clicks++ });
        Drag(stage, pressedOn ? Screen.Area.Center : Vector2.One, releasedOn ? Screen.Area.Center : Vector2.One);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void One_switch_hides_every_enabled_part_and_those_that_come_later()
    {
        using var phone = Phone.AtHome();
        var (first, second, disabled) = (Part(), Part(), Part());
        phone.Step();
        disabled.Enabled = false;
        first.ShowHide_OnClick();
        // This part is made after the click, so it has to pick up the hidden state by itself,
        // while the disabled one keeps its alpha of 1. Loading with a default of 0 shows that the
        // 1 was really stored.
        var later = Part();
        phone.Step();
        Assert.Equal([0, 0, 1, 0], new[] { first, second, disabled, later }.Select(part => part._canvasGroup!.Alpha));
        Assert.Equal(1, Handset.Current.Store.Load("TutState", 0));

        static HideShowUIChecker Part()
        {
            var part = Elements.New("Part", Place.Fill).PlaceUnder(null);
            return part.Add(new HideShowUIChecker { _canvasGroup = part.Add(new FadeGroup()) });
        }
    }

    private static void Drag(BareStage stage, Vector2 from, Vector2 to)
    {
        var finger = stage.Stage.Service<InputQueue>();
        // Both ends of the touch are queued before a frame runs; the two steps then let them be
        // handled.
        finger.Press(from);
        finger.Release(to);
        stage.Step(2);
    }
}
