using Ringtoon.App.Calls.Home;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The pretend-message banner, which waits above the top of the screen and comes down beside the page's header controls.</summary>
internal static class NotificationLayout
{
    /// <summary>Low enough to fit above what lies just under a header, such as a search field.</summary>
    private const float Height = 180;

    private const float AvatarSize = 132;
    private const float TextLeft = Theme.Gap + AvatarSize + Theme.Gap;
    private const float AgeWidth = 96;

    /// <summary>The least width at which its name and message still read well.</summary>
    private const float Narrowest = 600;

    private static readonly Vector2 SecondsBetweenEvents = new(25, 50);

    /// <param name="busy">The panels during which nobody rings or writes.</param>
    public static PanelNotification Build(PanelBase[] busy)
    {
        var panel = Page.Build(Layer.Notification, Entrance.None, page => new PanelNotification
        {
            _msgs = PretendMessages.Texts,
            _panelNotShowNotis = busy,
            _timeInterval = SecondsBetweenEvents,
            _uiNotiBoard = Banner(page.Sheet),
        });
        panel.Show_Editor();
        return panel;
    }

    private static UINotificationBoard Banner(SceneObject sheet)
    {
        var away = Place.TopLeft(Theme.Gap, -Height - Theme.Margin, Theme.ContentWidth, Height);
        var card = sheet.Card("Banner", away);
        card.Text("now", Theme.Small, Place.TopRight(Theme.Gap, Theme.Step, AgeWidth, 60), Theme.MutedInk);
        var move = card.Add(new UIMove { _hidePos = new Vector3(away.Position, 0), _ease = Ease.OutBack, Duration = 0.4f });
        var board = card.Add(new UINotificationBoard
        {
            _uiMove = move,
            _group = card.Add(new FadeGroup { Interactable = false, Settles = true, EntranceSeconds = move.Duration }),
            _imgAvatar = card.Avatar(Place.Left(Theme.Gap, AvatarSize, AvatarSize)),
            _tmpName = card.Text("", Theme.Body.Left().OneLine(), Place.TopBand(Theme.Step, 60, TextLeft, AgeWidth + Theme.Gap), Theme.Brand),
            _tmpMsg = card.Text("", Theme.Small.Left() with { MaxLines = 2 }, Place.Inset(TextLeft, 72, Theme.Gap, Theme.Step)),
            _top = Theme.Step,
            _side = Theme.Gap,
            _narrowest = Narrowest,
        });
        board._tmpMsg.VerticalBias = 0.2f;
        card.Tappable(board.Select_OnClick);
        return board;
    }
}
