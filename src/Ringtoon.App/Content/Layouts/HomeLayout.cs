using Material.Icons;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The home screen: the logo over one large illustrated card for each mode.</summary>
internal static class HomeLayout
{
    private const float FirstCardTop = 312;
    private const float CardHeight = 480;
    private const float CardPitch = CardHeight + 4 * Theme.Step;

    public static PanelHome Build() => Page.Build(Layer.Home, Entrance.None, page =>
    {
        var home = new PanelHome();
        page.Backdrop(Art.Backdrop);
        page.Body.Picture(Art.Logo, Place.TopLeft(Theme.Margin, 36, 744, 248));
        page.Body.RoundButton("Settings", MaterialIconKind.Cog, Theme.Card,
            Place.TopRight(Theme.Margin, 96, Theme.Target, Theme.Target));

        var call = ModeCard(page, 0, "Video call", "ui/card-call", Crumble.Member, Cinder.Member, home.VideoCall_OnClick);
        var chat = ModeCard(page, 1, "Messages", "ui/card-messages", Comet.Member, Fizz.Member, home.Message_OnClick);
        var games = ModeCard(page, 2, "Games", "ui/card-games", Ollie.Member, Lily.Member, home.PlayGame_OnClick);
        return home;
    });

    private static SceneObject ModeCard(Page page, int row, string title, string scenery, CastMember front, CastMember back, Action open)
    {
        var card = page.Body.AddChild(title, Place.Top(FirstCardTop + row * CardPitch, Theme.ContentWidth, CardHeight));
        card.Tappable(open);
        card.Picture(Sprite.Load(scenery), Place.Fill);
        return card;
    }
}
