/*
 * Builds the contacts page, with a header that leads back and a grid of cells that
 * PanelVideoCallContact fills.
 */
using Ringtoon.App.Calls.Video;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.Screens;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The grid of everyone who can be called.</summary>
internal static class VideoCallContactsLayout
{
    public static PanelVideoCallContact Build() => Page.Build(Layer.VideoCallContacts, Entrance.FromRight, page =>
    {
        var grid = new PanelVideoCallContact();
        page.Backdrop(Art.Backdrop);
        page.Header("Video call", grid.Back_OnClick);
        var underHeader = Place.Inset(top: Theme.HeaderHeight);
        // The cell count comes from the line-up itself, so a longer line-up gets more cells.
        grid._uIVideoCallContactCells = page.Body.Contacts<UIVideoCallContactCell>(underHeader, Troupe.CallLineUp.Length);
        // Setup is passed on, not called, so it runs after the cells are assigned.
        page.Root.Add(new FirstFrameCall { _call = grid.Setup });
        return grid;
    });
}
