using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;
using Ringtoon.Engine.Animation;

namespace Ringtoon.App.Content.Levels;

/// <summary>A hand that shows a game's gesture over and over, above a line that names it. It never stops the pointer.</summary>
internal sealed class Hint
{
    private const float LineHeight = 108;
    private const float HandWidth = 156;
    private const float HandHeight = 195;
    private const float RingSide = 168;
    private const float PressedScale = 0.84f;

    /// <summary>The fingertip, as fractions of the hand's picture from its bottom left.</summary>
    private static readonly Vector2 Fingertip = new(0.36f, 0.93f);

    private readonly Transform _touch;
    private readonly Transform _hand;
    private readonly Image _ring;

    private Hint(Level level, string text, Vector2 point)
    {
        Root = level.Overlay.AddChild("Hint", Place.Fill, new TutorialCanvas()).SceneObject;
        Line = AddLine(Root, text);

        var touch = Root.AddChild("Touch", Place.BottomLeft(point.X, point.Y, 0, 0));
        _ring = touch.Picture(RoundArt.Ring, Place.Center(RingSide, RingSide));
        var hand = touch.Picture(RoundArt.Hand, Place.Center(HandWidth, HandHeight) with { Pivot = Fingertip });
        (_touch, _hand) = (touch.Transform, hand.Transform);
        _hand.LocalAngle = 20;
    }

    /// <summary>The whole hint. It goes at the level's first touch, or when a game switches it off.</summary>
    public SceneObject Root { get; }

    /// <summary>The text, for a game that changes it. Its parent is the plate, at the foot of the play zone.</summary>
    public Label Line { get; }

    /// <summary>A line of advice alone, on its plate at the foot of the play zone.</summary>
    public static Label AddLine(SceneObject parent, string text) => parent
        .Card("Line", Place.Bottom(RoundZones.Advert.Max.Y + Theme.Gap, 744, LineHeight), corner: Theme.Round)
        .Text(text, Theme.Button.OneLine(), Place.Inset(left: Theme.Gap, right: Theme.Gap));

    /// <summary>A quick press at a point of the screen.</summary>
    public static Hint Tap(Level level, string text, Vector2 point) =>
        new Hint(level, text, point).Pressing(seconds: 0.9f, down: 0.25f, up: 0.45f);

    /// <summary>A long press at a point of the screen.</summary>
    public static Hint Hold(Level level, string text, Vector2 point) =>
        new Hint(level, text, point).Pressing(seconds: 1.9f, down: 0.12f, up: 0.75f);

    /// <summary>A press that travels through points of the screen.</summary>
    public static Hint Drag(Level level, string text, params Vector2[] path) =>
        new Hint(level, text, path[0]).Pressing(seconds: 2.4f, down: 0.1f, up: 0.82f, path);

    /// <summary>Starts the hand, which is on the glass between two fractions of each turn.</summary>
    private Hint Pressing(float seconds, float down, float up, params Vector2[] path)
    {
        var clip = new Clip(seconds, loops: true)
            .Scale(_hand, 1, PressedScale, PressedScale, 1).At(0, down, up, (up + 1) / 2)
            .Scale(_ring.Transform, 0.3f, 1, 1.3f).At(down, up, 1)
            .Fade(_ring, 0, 1, 1, 0).At(down / 2, down, up, 1);

        if (path.Length > 1)
        {
            clip.Move(_touch, [.. path.Select(point => point - path[0])])
                .At([.. path.Select((_, index) => float.Lerp(down, up, index / (path.Length - 1f)))])
                .Eased(Ease.Linear);
        }

        Root.Add(new Animator { States = [new("Gesture", clip)] });
        return this;
    }
}
