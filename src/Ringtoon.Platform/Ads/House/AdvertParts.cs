using Material.Icons;
using Ringtoon.Engine;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Text;
using Ringtoon.Engine.UI;

namespace Ringtoon.Platform.Ads.House;

/// <summary>The pieces from which the adverts of every format are laid out.</summary>
internal static class AdvertParts
{
    public const float Gap = 24;
    public const float BadgeWidth = 72;
    public const float BadgeHeight = 48;
    public const float Target = 132;

    public static readonly TextStyle Small = new(34, TextAlign.Left, MaxLines: 1);

    private static readonly Color BadgeColor = Color.Hex(0xFFCC4D);

    /// <summary>The mark that tells an advert from the app.</summary>
    public static void AddBadge(this SceneObject parent, Place place) =>
        parent.AddChild("Badge", place, new Box { Color = BadgeColor, CornerRadius = 12 }).SceneObject
            .AddText("Ad", Place.Fill, Small with { Align = TextAlign.Center }, SystemStyle.Ink);

    public static Label AddText(this SceneObject parent, string text, Place place, TextStyle style, Color color) =>
        parent.AddChild("Text", place, new Label { Text = text, Style = style, Color = color });

    public static void AddIcon(this SceneObject parent, HouseAdvert advert, Place place) =>
        parent.AddChild("Icon", place, new Image { Sprite = advert.Icon, Fit = Fit.Cover, CornerRadius = place.SizeDelta.X * 0.22f });

    public static void AddAction(this SceneObject parent, HouseAdvert advert, Place place, Action follow) =>
        parent.AddMainButton("Follow advert", advert.Action, place, follow);

    public static void AddMainButton(this SceneObject parent, string name, string label, Place place, Action clicked) =>
        SystemStyle.AddButton(parent, label, place, isMain: true, clicked).SceneObject.Name = name;

    /// <summary>A round button with an icon, whose touch target is larger than it looks.</summary>
    public static void AddRoundButton(this SceneObject parent, string name, MaterialIconKind icon, Place place, Action clicked)
    {
        var target = parent.AddChild(name, place, new Button { Clicked = clicked }).SceneObject;
        target.Add(new PressGive());
        target.AddChild("Disc", Place.Inset(18), new Box { Color = Color.White, CornerRadius = Target, ShadowDepth = 4 }).SceneObject
            .AddChild("Icon", Place.Inset(18), new Image { Sprite = Sprite.Icon(icon), Color = SystemStyle.Ink });
    }

    /// <summary>The scenery with the figure before it: all of the figure in a tall picture, its head and shoulders in a wide one.</summary>
    /// <param name="headroom">What is kept free above the figure.</param>
    public static SceneObject AddPicture(this SceneObject parent, HouseAdvert advert, Place place, float corner = 0, float headroom = 0)
    {
        var picture = parent.AddChild("Picture", place, new ClipMask { CornerRadius = corner }).SceneObject;
        picture.AddChild("Scenery", Place.Fill, new Image { Sprite = advert.Scenery, Fit = Fit.Cover });
        if (advert.Figure is { } figure)
        {
            const float MostOverhang = 1.3f;
            var room = picture.Rect.Size;
            var height = Math.Min((room.Y - headroom) * MostOverhang, room.X * MostOverhang);
            var top = Math.Max(headroom, room.Y - height - Gap);
            picture.AddChild("Figure", Place.TopBand(top, height), new Image { Sprite = figure });
        }

        return picture;
    }

    /// <summary>Outlined letters across the top of a picture.</summary>
    public static void AddGreeting(this SceneObject picture, string greeting, float top, float size) =>
        picture.AddChild("Greeting", Place.TopBand(top, 2.5f * size, 2 * Gap, 2 * Gap), new Label
        {
            Text = greeting,
            Style = new TextStyle(size, MaxLines: 2),
            OutlineWidth = size / 8,
            OutlineColor = SystemStyle.Ink,
        });
}
