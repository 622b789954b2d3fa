using Ringtoon.App.Calls.Video;

namespace Ringtoon.App.Content.Widgets;

/// <summary>A scrolling grid of portraits from which to pick whom to call.</summary>
internal static class ContactGrid
{
    private const int Columns = 3;
    private const float CellWidth = 312;

    /// <summary>Lets the top of a fifth row show on a whole screen, which tells that the grid scrolls.</summary>
    private const float CellHeight = 360;

    private const float Rim = 18;
    private const float PortraitHeight = 258;
    private const float BadgeSide = 84;

    /// <summary>Fills a place that is as wide as the screen. The cells are the buttons "Contact 1", "Contact 2" and so on.</summary>
    public static T[] Contacts<T>(this SceneObject parent, Place place, int count) where T : ContactCell, new()
    {
        var overhang = (Theme.ContentWidth - Columns * CellWidth) / (Columns - 1) / 2;
        var list = parent.List("Contacts", place, Columns);
        var grid = list.Content;
        grid.SceneObject.Get<FlowLayout>().PaddingTop = 3 * Theme.Step;

        // The header's edge, under which the cards slide.
        list.SceneObject.Patch(Theme.Ink, corner: 0, Place.TopBand(0, Theme.Outline));
        grid.SizeDelta = grid.SizeDelta with { X = -2 * (Theme.Margin - overhang) };
        return [.. Enumerable.Range(1, count).Select(number => Cell<T>(grid.SceneObject, $"Contact {number}"))];
    }

    private static T Cell<T>(SceneObject grid, string name) where T : ContactCell, new()
    {
        var card = grid.Card(name, Place.Center(CellWidth, CellHeight));
        var portrait = new Image { Fit = Fit.Cover, CornerRadius = Theme.Corner - Rim };
        var cell = card.Add(new T
        {
            _imgAvatar = card.AddChild("Portrait", Place.TopBand(Rim, PortraitHeight, Rim, Rim), portrait),
            _tmpName = card.Text("", Theme.Small.OneLine() with { Size = 38 }, Place.BottomBand(Theme.Step, 72, Theme.Step, Theme.Step)),
            _goAds = card.LockBadge(Place.TopRight(Theme.Outline, Theme.Outline, BadgeSide, BadgeSide)),
        });
        card.Tappable(cell.Select_OnClick);
        return cell;
    }
}
