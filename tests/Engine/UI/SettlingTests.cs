using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.UI;

namespace Ringtoon.Tests.Engine.UI;

/// <summary>A page that has just been shown takes no tap of a drum, the quickest of a child's 60 to 150 ms apart, and takes the taps of
/// a child who taps again 0.35 s after the last; the gaps are judged by when the taps happened, not by when slow frames got round to
/// them.</summary>
public sealed class SettlingTests : IDisposable
{
    private const float Settle = 0.05f;

    // Frames as slow as a page's first one on a slow machine, so that each waiting change of the button takes one of them.
    private readonly BareStage _stage = new(frameSeconds: 0.35);
    private readonly List<string> _clicks = [];

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.08, 0)]
    [InlineData(0.15, 0)]
    [InlineData(0.35, 2)]
    [InlineData(0.5, 2)]
    public void Taps_that_waited_through_slow_frames_keep_the_times_between_them(double apart, int clicks)
    {
        var page = Elements.NewCanvas("Page", order: 1).PlaceUnder(null);
        var group = page.Add(new FadeGroup { Settles = true, SettleSeconds = Settle });
        page.AddChild("Button", Place.Center(400, 400), new Button { Clicked = () => _clicks.Add("Button") });
        var finger = _stage.Stage.Service<InputQueue>();
        var middle = Screen.Area.Center;

        // The tap that brought the page, beside its button, and then two on the button.
        var (first, beside) = (GameTime.RealNow, new Vector2(24, 24));
        finger.Press(beside, at: first);
        finger.Release(beside, at: first + 0.02);
        _stage.Step(frames: 2);
        group.Arrive();
        for (var tap = 1; tap <= 2; tap++)
        {
            finger.Press(middle, at: first + tap * apart);
            finger.Release(middle, at: first + tap * apart + 0.02);
        }

        _stage.Step(frames: 6);
        Assert.Equal(clicks, _clicks.Count);
    }

    /// <summary>A stall of seconds moves a page's entrance on by one frame only, so the page is still coming in after it.</summary>
    [Fact]
    public void Page_still_sliding_in_after_a_stall_takes_no_tap_until_it_has_come()
    {
        var page = Elements.NewCanvas("Page", order: 1).PlaceUnder(null);
        page.Add(new FadeGroup { Settles = true, EntranceSeconds = 0.3f, SettleSeconds = Settle }).Arrive();
        page.AddChild("Button", Place.Center(400, 400), new Button { Clicked = () => _clicks.Add("Button") });
        var finger = _stage.Stage.Service<InputQueue>();

        void Tap()
        {
            finger.Press(Screen.Area.Center, at: GameTime.RealNow);
            finger.Release(Screen.Area.Center, at: GameTime.RealNow + 0.02);
            _stage.Step(frames: 2);
        }

        _stage.Stage.Step(3.6);
        Tap();
        Assert.Empty(_clicks);

        _stage.Step(frames: 3);
        Tap();
        Assert.Single(_clicks);
    }
}
