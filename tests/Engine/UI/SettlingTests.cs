using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.UI;

namespace Ringtoon.Tests.Engine.UI;

/// <summary>A page that has just been shown takes a tap only after the finger has rested, and the rest is judged by when the taps
/// happened, not by when slow frames got round to them.</summary>
public sealed class SettlingTests : IDisposable
{
    private const float Settle = 0.3f;

    // Frames as slow as a page's first one on a slow machine, so that each waiting change of the button takes one of them.
    private readonly BareStage _stage = new(frameSeconds: 0.35);
    private readonly List<string> _clicks = [];

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.08, 0)]
    [InlineData(0.5, 2)]
    public void Taps_that_waited_through_slow_frames_keep_the_times_between_them(double apart, int clicks)
    {
        var page = Elements.NewCanvas("Page", order: 1).PlaceUnder(null);
        var group = page.Add(new FadeGroup { Settles = true, SettleSeconds = Settle });
        page.AddChild("Button", Place.Center(400, 400), new Button { Clicked = () => _clicks.Add("Button") });
        _stage.Step();
        group.Arrive();

        var finger = _stage.Stage.Service<InputQueue>();
        var middle = Screen.Area.Center;
        var shown = GameTime.RealNow;
        for (var tap = 1; tap <= 2; tap++)
        {
            finger.Press(middle, at: shown + tap * apart);
            finger.Release(middle, at: shown + tap * apart + 0.02);
        }

        _stage.Step(frames: 6);
        Assert.Equal(clicks, _clicks.Count);
    }
}
