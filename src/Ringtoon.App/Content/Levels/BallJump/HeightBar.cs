using Ringtoon.App.Content.Levels.Toys;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.MiniGames.BallJump;
using static Ringtoon.App.Content.Levels.BallJump.BallJumpMeasures;

namespace Ringtoon.App.Content.Levels.BallJump;

/// <summary>The gauge beside BallJump's track: how high the ball is, and where the next wall's hole lies.</summary>
/// <remarks>It is laid out from left to right and then stood on end, so a height is a distance along x.</remarks>
internal sealed class HeightBar
{
    private const float Length = 780;
    private const float Thickness = 48;
    private const float KnobSide = 72;
    private const float LetterSide = 84;

    /// <summary>The length of bar that stands for one unit of height.</summary>
    private const float Zoom = Length / Ceiling;

    /// <summary>The span of heights that a marker shows, in which a ball is sure to get through.</summary>
    private const float SafeSpan = HoleHeight - 2 * BallRadius + 0.2f;

    private static readonly Vector2 Middle = new(Theme.Margin + KnobSide / 2 + Theme.Step, 800);

    public HeightBar(SceneObject overlay)
    {
        var bar = overlay.AddChild("Height bar", Place.BottomLeft(Middle.X - Length / 2, Middle.Y - Thickness / 2, Length, Thickness));
        bar.Transform.LocalAngle = 90;
        Rect = bar.Rect;
        bar.Patch(Theme.Card, Theme.Round, Place.Inset(-Theme.Step)).Outlined();
        bar.Patch(Theme.BrandTint, Theme.Round, Place.Fill);
        Fill = bar.AddChild("Fill", Place.Fill, new Image { Sprite = Sprite.Load("balljump/bar"), FillAmount = 0 });
        Markers = [.. Enumerable.Range(0, BallJumpModels.NoteNames.Length).Select(note => Marker(bar, note))];

        var knob = bar.Picture(Sprite.Load("balljump/ball"), Along(0, KnobSide, KnobSide));
        knob.Transform.LocalAngle = -90;
        knob.SceneObject.Add(new BarKnob { fill = Fill });
    }

    public AnchoredRect Rect { get; }

    public Image Fill { get; }

    /// <summary>One for each note, switched off.</summary>
    public List<Transform> Markers { get; }

    private static Transform Marker(SceneObject bar, int note)
    {
        var color = BallJumpModels.NoteColors[note];
        var marker = bar.AddChild("Marker", Along(HoleCenter(note) * Zoom, SafeSpan * Zoom, KnobSide + 2 * Theme.Gap));
        marker.Patch(color.WithAlpha(0.45f), Theme.Gap + Theme.Step, Place.Fill).Outlined();
        var frame = marker.Patch(Color.Clear, Theme.Gap + Theme.Step / 2, Place.Inset(Theme.Outline - 1));
        (frame.BorderWidth, frame.BorderColor) = (Theme.Step, color);

        var letter = marker.Patch(color.Paler(0.2f), Theme.Round, Place.Bottom(Theme.Gap - LetterSide, LetterSide, LetterSide)).Outlined();
        letter.Transform.LocalAngle = -90;
        letter.Text(BallJumpModels.NoteNames[note..(note + 1)], Theme.Button, Place.Fill);
        return marker.Inactive().Transform;
    }

    private static Place Along(float distance, float length, float thickness) => Place.Left(distance - length / 2, length, thickness);
}
