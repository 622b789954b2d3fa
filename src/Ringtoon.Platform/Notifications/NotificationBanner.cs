/*
 * Builds a tappable card on a canvas of its own, slides it in, lets it rest and slides it out
 * again. Each call stands alone: no state is kept here, and the canvas is destroyed either by the
 * tap or by the end of the slide out. What a tap means is left to the caller, who passes it in as
 * an action.
 */
using Material.Icons;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Text;
using Ringtoon.Engine.UI;

namespace Ringtoon.Platform.Notifications;

/// <summary>A notification as it drops in at the top of the screen, until it is tapped or has had its time.</summary>
internal static class NotificationBanner
{
    private const float Seconds = 6;
    private const float SlideSeconds = 0.25f;
    private const float Height = 240;
    private const float Margin = 36;
    private const float IconSize = 120;
    /// <summary>
    /// The icon with a margin on both sides: 2 * 36 + 120 = 192.
    /// </summary>
    private const float TextLeft = 2 * Margin + IconSize;

    private static readonly TextStyle TitleStyle = new(44, TextAlign.Left, MaxLines: 1);
    private static readonly TextStyle BodyStyle = new(38, TextAlign.Left, MaxLines: 2);

    public static void Show(LocalNotification notification, Action tapped)
    {
        var canvas = Elements.NewCanvas("Notification", SystemStyle.NoticeOrder);

        // It takes a tap only while it stands still, so that none lands on it as it slides under a finger.
        var group = canvas.Add(new FadeGroup { Settles = true, EntranceSeconds = SlideSeconds });
        var look = new Box { Color = SystemStyle.Surface, CornerRadius = SystemStyle.Corner, ShadowDepth = 9 };
        var card = canvas.AddChild("Open notification", Place.TopBand(Margin, Height, Margin, Margin), look).SceneObject;
        // Combined delegates run in order, so the caller's action comes first and the canvas goes
        // after it.
        card.Add(new Button { Clicked = tapped + canvas.Destroy });

        var disc = card.AddChild("Disc", Place.Left(Margin, IconSize, IconSize));
        disc.Add(new Box { Color = SystemStyle.Accent, CornerRadius = IconSize });
        disc.AddChild("Icon", Place.Inset(IconSize / 5), new Image { Sprite = Sprite.Icon(MaterialIconKind.BellRing) });
        card.AddChild("Title", Place.TopBand(Margin, 60, TextLeft, Margin),
            new Label { Text = notification.Title, Style = TitleStyle, Color = SystemStyle.Ink });
        // The title ends at 36 + 60 = 96, so the text begins 6 below it, at 102.
        card.AddChild("Text", Place.Inset(TextLeft, Margin + 66, Margin, Margin),
            new Label { Text = notification.Text, Style = BodyStyle, Color = SystemStyle.MutedInk, VerticalBias = 0 });

        canvas.KeepAcrossScenes();
        // The resting place is read from the layout before From moves the card away from it.
        card.Rect.SlideYTo(card.Rect.AnchoredPosition.Y, SlideSeconds).From(Height).InRealTime();
        // Both slides are set up now, so the six seconds include the slide in. Taps are turned off
        // as the card starts to leave, and the canvas is destroyed once it is out.
        card.Rect.SlideYTo(Height, SlideSeconds).Delayed(Seconds).InRealTime().WhenBegun(() => group.Interactable = false).Then(canvas.Destroy);
    }
}
