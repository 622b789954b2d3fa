using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Text;
using Ringtoon.Engine.UI;

namespace Ringtoon.Platform;

/// <summary>The one tidy, neutral look of all that the phone would draw, plainly not the app's own.</summary>
public static class SystemStyle
{
    /// <summary>The canvas orders from here up are the phone's; the app's lie below.</summary>
    public const int LowestOrder = 1000;

    public const int FullScreenAdvertOrder = LowestOrder + 100;
    public const int CardOrder = LowestOrder + 500;
    public const int NoticeOrder = LowestOrder + 600;
    public const float Corner = 36;

    public static readonly Color Surface = Color.Hex(0xF7F8FA);
    public static readonly Color Inset = Color.Hex(0xE4E8EF);
    public static readonly Color Edge = Color.Hex(0xC3CAD6);
    public static readonly Color Ink = Color.Hex(0x1D2430);
    public static readonly Color MutedInk = Color.Hex(0x505A6B);
    public static readonly Color Accent = Color.Hex(0x1F62D6);
    public static readonly Color Veil = Color.Black.WithAlpha(0.6f);

    public static readonly TextStyle Title = new(54);
    public static readonly TextStyle Body = new(40);
    public static readonly TextStyle ButtonText = new(44);

    /// <summary>A flat button, named by its label.</summary>
    public static Button AddButton(SceneObject parent, string label, Place place, bool isMain, Action clicked)
    {
        var body = parent.AddChild(label, place, new Box { Color = isMain ? Accent : Inset, CornerRadius = Corner * 2 / 3 }).SceneObject;
        body.AddChild("Label", Place.Fill, new Label { Text = label, Style = ButtonText, Color = isMain ? Color.White : Ink });
        body.Add(new PressGive());
        return body.Add(new Button { Clicked = clicked });
    }
}
