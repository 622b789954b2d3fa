using Ringtoon.App.Calls.Home;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The pretend-message banner, which waits above the top of the screen.</summary>
internal static class NotificationLayout
{
    private const float Height = 240;
    private const float AvatarSize = 180;
    private const float TextLeft = AvatarSize + 5 * Theme.Step;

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
        var away = Place.TopBand(-Height - Theme.Margin, Height, Theme.Gap, Theme.Gap);
        var card = sheet.Card("Banner", away);
        card.Text("now", Theme.Small, Place.TopRight(Theme.Gap, Theme.Gap, 108, 72), Theme.MutedInk);
        var board = card.Add(new UINotificationBoard
        {
            _uiMove = card.Add(new UIMove
            {
                _hidePos = new Vector3(away.Position, 0),
                _showPos = new Vector3(0, -Theme.Gap - Height / 2, 0),
                _ease = Ease.OutBack,
                Duration = 0.4f,
            }),
            _imgAvatar = card.Avatar(Place.Left(30, AvatarSize, AvatarSize)),
            _tmpName = card.Text("", Theme.Button.Left().OneLine(), Place.TopBand(Theme.Gap, 72, TextLeft, Theme.Target), Theme.Brand),
            _tmpMsg = card.Text("", Theme.Body.Left() with { MaxLines = 2 }, Place.Inset(TextLeft, 96, 36, Theme.Gap)),
        });
        board._tmpMsg.VerticalBias = 0.2f;
        card.Tappable(board.Select_OnClick);
        return board;
    }
}
