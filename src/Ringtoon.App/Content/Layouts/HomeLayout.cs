/*
 * Builds the home screen around one PanelHome, whose handlers open the three modes. ModeCard
 * places a card by its row number and lays the poster in it, and Caption then writes on top of
 * that poster. The settings button calls the PanelSetting passed in, so that panel has to be built
 * first.
 */
using Material.Icons;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The home screen: the logo over one large illustrated card for each mode.</summary>
internal static class HomeLayout
{
    private const float FirstCardTop = 300;
    /// <summary>
    /// The outline is counted at top and bottom, so the poster, which is inset by it, keeps a
    /// height of 480.
    /// </summary>
    private const float CardHeight = 480 + 2 * Theme.Outline;
    private const float CardPitch = CardHeight + 3 * Theme.Step + Theme.Outline;
    private const float CaptionWidth = 468;

    public static PanelHome Build(PanelSetting settings) => Page.Build(Layer.Home, Entrance.None, page =>
    {
        var home = new PanelHome();
        page.Backdrop(Art.Backdrop);
        page.Body.Picture(Art.Logo, Place.TopLeft(Theme.Margin, 30, 744, 248));
        page.Body.RoundButton("Settings", MaterialIconKind.Cog, Theme.Card,
            Place.TopRight(Theme.Margin, 84, Theme.Target, Theme.Target), settings.Setting_OnClick);

        var call = ModeCard(page, 0, "Video call", Posters.VideoCall, home.VideoCall_OnClick);
        Caption(call, "Ring a friend!", Place.BottomLeft(Theme.Gap, 36, CaptionWidth, 168));
        // The breathing wrapper takes the place and the badge fills it, so the badge and its icon
        // swell together.
        var handset = call.Breathing(Place.TopLeft(162, 66, 192, 192), depth: 0.1f).Card("Badge", Place.Fill, Theme.Accept, Theme.Round);
        handset.Icon(MaterialIconKind.Video, Color.White, Place.Inset(36));

        var chat = ModeCard(page, 1, "Messages", Posters.Messages, home.Message_OnClick);
        Caption(chat, "Have a chat!", Place.BottomRight(Theme.Margin, 36, CaptionWidth, 168));

        var games = ModeCard(page, 2, "Games", Posters.Games, home.PlayGame_OnClick);
        Caption(games, "Play together!", Place.BottomLeft(Theme.Gap, 36, CaptionWidth, 168));
        return home;
    });

    private static SceneObject ModeCard(Page page, int row, string title, Sprite poster, Action open)
    {
        var card = page.Body.Card(title, Place.Top(FirstCardTop + row * CardPitch, Theme.ContentWidth, CardHeight), Theme.Ink);
        card.Tappable(open);
        // The poster's corner radius is smaller by the outline it is inset by, so its curve
        // follows the inner edge of the card's outline.
        card.AddChild("Poster", Place.Inset(Theme.Outline),
            new Image { Sprite = poster, Fit = Fit.Cover, CornerRadius = Theme.Corner - Theme.Outline });
        return card;
    }

    private static void Caption(SceneObject card, string invitation, Place place)
    {
        var caption = card.AddChild("Caption", place);
        // The heading is the card's object name, which ModeCard took from its title: renaming the
        // object before this call changes the words on the screen.
        caption.Heading(card.Name, Theme.Display with { Size = 84 }, Place.TopBand(0, 108));
        caption.Text(invitation, Theme.Body, Place.BottomBand(0, 60));
    }
}
