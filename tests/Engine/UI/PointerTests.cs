/*
 * Drives buttons and lists with a simulated finger and checks which clicks come out. Presses,
 * moves and releases go into the stage's InputQueue and take effect as the stage steps. Buttons
 * made by AddButton write their names to a shared list. Stroke plays a whole gesture over several
 * frames, while some tests fill the queue directly to outrun the frames.
 */
using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.UI;

namespace Ringtoon.Tests.Engine.UI;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Area.Center;

    private readonly BareStage _stage = new();
    private readonly SceneObject _canvas = Elements.NewCanvas("Page", order: 1).PlaceUnder(null);
    private readonly List<string> _clicks = [];

    private InputQueue Finger => _stage.Stage.Service<InputQueue>();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Click_goes_to_the_topmost_button_if_it_ends_there_and_the_button_is_listening()
    {
        AddButton(_canvas, "low", Place.Center(400, 400));
        var cover = Elements.NewCanvas("Cover", order: 2).PlaceUnder(null);
        var group = cover.Add(new FadeGroup());
        AddButton(cover, "high", Place.Center(200, 200));

        Stroke(Middle, Middle);
        // Pressed on the button but released in the corner, so it is no click.
        Stroke(Middle, Vector2.Zero);
        // The upper button is still in the way while its group is not interactable: it does not
        // click, and neither does the one below. Disabling its canvas clears the way.
        group.Interactable = false;
        Stroke(Middle, Middle);
        Assert.Equal(["high"], _clicks);

        cover.Get<Canvas>().Enabled = false;
        Stroke(Middle, Middle);
        Assert.Equal(["high", "low"], _clicks);
    }

    [Fact]
    public void Press_and_release_within_one_frame_still_click()
    {
        AddButton(_canvas, "button", Place.Center(400, 400));
        // One frame brings the page up before the finger touches it.
        _stage.Step();
        Finger.Press(Middle);
        Finger.Release(Middle);
        _stage.Step(frames: 2);
        Assert.Equal(["button"], _clicks);
    }

    [Theory]
    [InlineData(20, 20, 2, false)]
    [InlineData(5, 4, 1, true)]
    [InlineData(2, 2, 2, false)]
    public void Taps_that_come_faster_than_frames_wait_but_only_a_few(int presses, int releases, int clicks, bool endsHeld)
    {
        AddButton(_canvas, "button", Place.Center(400, 400));
        _stage.Step();
        // Presses and releases alternate, beginning with a press, so there must be as many presses
        // as releases or one more.
        for (var change = 0; change < presses + releases; change++)
        {
            if (change % 2 == 0)
                Finger.Press(Middle);
            else
                Finger.Release(Middle);
        }

        _stage.Step(frames: 30);
        // Of twenty quick taps two click, and the rest are dropped. The last state must survive
        // the dropping: nine changes end with a press, so the pointer is still held.
        Assert.Equal((clicks, endsHeld), (_clicks.Count, Pointer.IsHeld));
    }

    [Fact]
    public void List_takes_a_drag_from_its_buttons_hides_what_is_outside_and_springs_back()
    {
        var view = _canvas.AddChild("View", Place.Center(600, 600), new ClipMask()).SceneObject;
        var content = view.AddChild("Content", Place.TopBand(0, 2000).PivotedAt(0.5f, 1));
        var list = view.Add(new ScrollView { Content = content.Rect });
        AddButton(content, "row", Place.Fill);

        Stroke(Middle, Middle + new Vector2(0, 200));
        // This point is below the view, where the row goes on but is masked. A tap there must not
        // reach it.
        Stroke(Middle with { Y = 100 }, Middle with { Y = 100 });
        Assert.Empty(_clicks);
        // The view hides 2000 - 600 = 1400 units, so a drag of 200 takes the position from 1 down
        // to about 0.86.
        Assert.True(list.NormalizedPosition < 0.9f);

        Stroke(Middle, Middle - new Vector2(0, 900));
        _stage.Wait(seconds: 2);
        // The drag of 900 pulls the list beyond its top, and it must come to rest at exactly 1.
        Assert.Equal(1, list.NormalizedPosition);
    }

    private void AddButton(SceneObject parent, string name, Place place) =>
        parent.AddChild(name, place, new Button { Clicked = () => _clicks.Add(name) });

    private void Stroke(Vector2 from, Vector2 to)
    {
        const int frames = 10;
        Finger.Press(from);
        for (var frame = 0; frame <= frames; frame++)
        {
            // Stepping before each move lets the press be taken at its starting point. The last
            // move reaches the end point before the release.
            _stage.Step();
            Finger.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Finger.Release(to);
        _stage.Step(frames: 2);
    }
}
