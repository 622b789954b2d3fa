using Material.Icons;
using Ringtoon.Engine;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Text;
using Ringtoon.Engine.Tweens;
using Ringtoon.Engine.UI;

namespace Ringtoon.Platform;

/// <summary>A question that the phone itself asks, on a card above the app that takes all input until it is answered.</summary>
public static class SystemCard
{
    private const float Width = 888;
    private const float Padding = 60;
    private const float Gap = 24;
    private const float ButtonHeight = 132;
    private const float EntranceSeconds = 0.15f;

    /// <summary>The usual picture for a card: one icon in the accent colour.</summary>
    public static Action<SceneObject> Icon(MaterialIconKind icon) =>
        picture => picture.Add(new Image { Sprite = Sprite.Icon(icon), Color = SystemStyle.Accent });

    /// <summary>Shows the card. The first choice is the emphasised one; each closes the card before its action runs.</summary>
    /// <param name="picture">Builds what stands above the title, in a square of 132 units or a band of that height.</param>
    public static SceneObject Show(string title, string body, (string Label, Action Chosen)[] choices, Action<SceneObject>? picture = null)
    {
        var veil = Elements.NewCanvas(title, SystemStyle.CardOrder);
        veil.Add(new Box { Color = SystemStyle.Veil });
        veil.Add(new HitArea());

        // Its choices take no tap while it grows into place, nor one of a drum that began on what it came over.
        veil.Add(new FadeGroup { Settles = true, EntranceSeconds = EntranceSeconds });
        var card = veil.AddChild("Card", Place.Center(Width, 0));
        card.Add(new Box { Color = SystemStyle.Surface, CornerRadius = SystemStyle.Corner });

        var top = Padding;
        if (picture is not null)
            picture(card.AddChild("Picture", Next(ButtonHeight)));

        AddText(title, SystemStyle.Title, SystemStyle.Ink);
        AddText(body, SystemStyle.Body, SystemStyle.MutedInk);
        top += Gap;
        foreach (var (label, chosen) in choices)
        {
            SystemStyle.AddButton(card, label, Next(ButtonHeight), isMain: label == choices[0].Label, () =>
            {
                veil.Destroy();
                chosen();
            });
        }

        card.Rect.SizeDelta = new Vector2(Width, top - Gap + Padding);
        veil.KeepAcrossScenes();
        card.Transform.ScaleTo(1, EntranceSeconds).From(new Vector3(0.92f)).InRealTime();
        return veil;

        Place Next(float height)
        {
            top += height + Gap;
            return Place.TopBand(top - height - Gap, height, Padding, Padding);
        }

        void AddText(string text, TextStyle style, Color color)
        {
            using var measured = new TextLayout(text, style, Width - 2 * Padding);
            card.AddChild("Text", Next(measured.Size.Y), new Label { Text = text, Style = style, Color = color });
        }
    }
}
