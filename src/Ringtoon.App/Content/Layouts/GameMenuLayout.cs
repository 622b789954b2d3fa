/*
 * Builds the game menu as one page: the list makes a card for each entry of Games.All, the menu
 * object keeps those cards, and its Back_OnClick and Setup are wired to the header and to a
 * FirstFrameCall.
 */
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.MiniGames.Host;
using Ringtoon.App.Screens;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The game menu: an illustrated card for each game.</summary>
internal static class GameMenuLayout
{
    public static PanelMenuGame Build() => Page.Build(Layer.GameMenu, Entrance.FromRight, page =>
    {
        page.Backdrop(Art.Backdrop);

        const float side = Theme.Margin - Theme.Step;
        var list = page.Body.List("Game cards", Place.Inset(side, Theme.HeaderHeight - Theme.Step, side), columns: 2);
        var menu = new PanelMenuGame { uiGamePreviews = list.MenuCards(Games.All) };
        // With no cards neither call does anything; with a single card both hit it, and New is set
        // last.
        menu.uiGamePreviews.FirstOrDefault()?.SetNotify(UIGamePreview.NotifyType.Hot);
        menu.uiGamePreviews.LastOrDefault()?.SetNotify(UIGamePreview.NotifyType.New);

        page.Header("Games", menu.Back_OnClick);
        page.Root.Add(new FirstFrameCall { _call = menu.Setup });
        return menu;
    });
}
