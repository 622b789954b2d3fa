using Material.Icons;
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Content.Widgets;

namespace Ringtoon.App.Content.Layouts;

/// <summary>What appears in a chat as it goes on: bubbles, chips, the typing indicator and the notice of a lost message.</summary>
internal static class ChatPieces
{
    /// <summary>How far a bubble's skin reaches beyond the bounds of its text, to each side.</summary>
    public const float BubblePadding = 3 * Theme.Step;

    private const float WidestText = 708;
    private const float TailSize = 48;
    private const float FooterHeight = 84;

    /// <summary>Puts the top of a footer where the next bubble would begin, 50 units above the column's end.</summary>
    private const float FooterBottom = 50 - FooterHeight;

    private static readonly TextStyle BubbleText =
        Theme.Body with { Align = TextAlign.Block, LineSpacing = UIChatMessageGPT.HeightPerLine / Theme.Body.Size };

    public static Template<UIChatMessageGPT> CharacterBubble => new(() => Bubble(side: 0, Theme.Card, Theme.Ink));

    public static Template<UIChatMessageGPT> OwnBubble => new(() => Bubble(side: 1, Theme.Brand, Color.White));

    public static Template<SuggestionUI> Chip => new(() =>
    {
        var chip = Elements.New("Suggestion", Place.Top(0, SuggestionUI.Width, Theme.Target));
        var skin = chip.Patch(Theme.BrandTint, Theme.Round, Place.Inset(top: 9, bottom: 9));
        (skin.BorderWidth, skin.BorderColor) = (4, Color.Lerp(Theme.BrandTint, Theme.Brand, 0.45f));
        var label = chip.Text("", Theme.Body with { Size = 42 }, Place.Center(SuggestionUI.Width - 2 * Theme.Gap, 0));
        return chip.Add(new SuggestionUI
        {
            _bounds = chip.Rect,
            _tmpContent = label,
            _sizeFitter = label.SceneObject.Add(new LabelFitter
            {
                MinHeight = Theme.Target - SuggestionUI.HeightBesideLabel,
                Padding = Theme.Gap,
            }),
            _button = chip.Tappable(),
        });
    });

    public static SceneObject TypingIndicator(SceneObject column)
    {
        var bubble = column.AddChild("Typing", Place.BottomLeft(0, FooterBottom, 108, FooterHeight));
        Skin(bubble, side: 0, Theme.Card);
        var dots = Enumerable.Range(-1, 3).Select(slot => bubble.Patch(Theme.Brand, Theme.Round, Place.Center(24, 24, x: slot * 42)));
        return bubble.Add(new TypingDots { _dots = [.. dots] }).SceneObject;
    }

    public static SceneObject UndeliveredNotice(SceneObject column)
    {
        var notice = column.AddChild("Undelivered", Place.BottomRight(-BubblePadding, FooterBottom, 756, FooterHeight));
        notice.Patch(Theme.Card, Theme.Round, Place.Fill);
        notice.Icon(MaterialIconKind.AlertCircle, Theme.Decline, Place.Left(18, 54, 54));
        notice.Text("That couldn't be delivered. Try again!", Theme.Small.OneLine(), Place.Inset(left: 72, right: Theme.Gap));
        return notice;
    }

    /// <param name="side">0 for the left of the column, 1 for its right.</param>
    private static UIChatMessageGPT Bubble(float side, Color fill, Color ink)
    {
        var corner = new Vector2(side, 1);
        var bounds = Elements.New("Bubble", new Place(corner, corner, corner, Vector2.Zero, new Vector2(WidestText, 0)));
        var skin = Skin(bounds, side, fill);
        var bubble = bounds.Add(new UIChatMessageGPT
        {
            _messageBounds = bounds.Rect,
            _tmpContent = skin.Text("", BubbleText, Place.Inset(left: BubblePadding, right: BubblePadding), ink),
        });
        skin.Tappable(bubble.CoppyToClipbroad_OnClick);

        // It takes no tap while it pops in, and grows under the finger.
        bounds.Add(new FadeGroup { Settles = true, EntranceSeconds = UIChatMessageGPT.PopSeconds });
        return bubble;
    }

    /// <summary>A rounded body with one tight bottom corner, on the side of whoever speaks.</summary>
    private static SceneObject Skin(SceneObject bounds, float side, Color fill)
    {
        var skin = bounds.AddChild("Copy message", Place.Inset(left: -BubblePadding, right: -BubblePadding));
        var corner = new Vector2(side, 0);
        var tail = new Place(corner, corner, corner, Vector2.Zero, new Vector2(TailSize));
        var shade = Color.Lerp(fill == Theme.Card ? Theme.BrandTint : fill, Theme.Ink, fill == Theme.Card ? 0.16f : 0.4f);
        foreach (var (color, drop) in new[] { (shade, Theme.Outline), (fill, 0) })
        {
            skin.Patch(color, Theme.Corner - Theme.Outline, Place.Inset(top: drop, bottom: -drop));
            skin.Patch(color, Theme.Outline, tail with { Position = new Vector2(0, -drop) });
        }

        return skin;
    }
}
