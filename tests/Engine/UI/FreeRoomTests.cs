/*
 * Checks how room is found on a page without hiding its controls. The first test builds a page
 * with a scrolling list and a covering canvas and asks which areas count as controls. The second
 * gives Best plain rectangles, so it needs no page. Heights are measured upwards from the bottom
 * of the screen.
 */
using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.UI;

namespace Ringtoon.Tests.Engine.UI;

public sealed class FreeRoomTests : IDisposable
{
    private readonly BareStage _stage = new();
    private readonly SceneObject _canvas = Elements.NewCanvas("Page", order: 1).PlaceUnder(null);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Controls_are_the_reachable_buttons_as_far_as_their_list_shows_them()
    {
        Add(_canvas, "Button", Place.BottomLeft(0, 0, 200, 200));
        var view = _canvas.AddChild("List", Place.TopLeft(0, 0, 600, 400), new ClipMask()).SceneObject;
        var content = view.AddChild("Rows", Place.TopBand(0, 1200).PivotedAt(0.5f, 1));
        view.Add(new ScrollView { Content = content.Rect });
        // Reaches from 300 to 500 below the top of the list, which shows the first 400, so a strip
        // 100 high remains.
        Add(content, "Half shown", Place.TopBand(300, 200));
        Add(content, "Scrolled away", Place.TopBand(800, 200));

        var cover = Elements.NewCanvas("Cover", order: 2).PlaceUnder(null);
        // The veil is on a canvas of higher order and larger than the button beneath it, so that
        // button cannot be reached and is left out.
        cover.AddChild("Veil", Place.BottomRight(0, 0, 300, 300), new HitArea());
        Add(_canvas, "Under the veil", Place.BottomRight(0, 0, 200, 200));
        _stage.Step();

        var top = Screen.Height - 400;
        Assert.Equal(
            [new Area(Vector2.Zero, new(200, 200)), new Area(new(0, top), new(600, 100))],
            FreeRoom.Controls());
    }

    [Fact]
    public void Best_place_is_the_first_that_hides_nothing_or_else_the_one_that_hides_the_least_part_of_any()
    {
        Area[] controls = [new(new(0, 0), new(100, 100)), new(new(0, 200), new(1000, 1000))];
        Area At(float y) => new(new(0, y), new(100, 50));

        // At 130 the area ends at 180 and keeps 20 clear of both controls. It wins over 160, which
        // would reach into the upper one.
        Assert.Equal(At(130), FreeRoom.Best([At(0), At(130), At(160)], controls, margin: 10));
        // No place keeps the margin here. At 0 it covers half of the small control, and at 1000 it
        // covers 5,000 of the large one's 1,000,000. At 150 it just touches the large one's edge
        // at 200.
        Assert.Equal(At(150), FreeRoom.Best([At(0), At(150), At(1000)], controls, margin: 10));
    }

    private static void Add(SceneObject parent, string name, Place place) => parent.AddChild(name, place, new Button());
}
