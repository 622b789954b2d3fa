using Ringtoon.Engine;
using Ringtoon.Engine.UI;

namespace Ringtoon.Platform.Devices;

/// <summary>Keeps a notice where it hides no control, as near its usual height as it can, and moves it when the screen changes under it.</summary>
/// <remarks>Where every height would hide one, it takes the height that hides least of them.</remarks>
internal sealed class ClearSpot : Element
{
    /// <summary>How far it keeps from the screen's top and bottom edges.</summary>
    private const float Edge = 96;

    /// <summary>How far it keeps from a control.</summary>
    private const float Clearance = 24;

    /// <summary>The heights tried are this far apart.</summary>
    private const float Pitch = 12;

    private float? _bottom;

    /// <summary>Where the notice stands when nothing is in its way: its bottom edge, up from the screen's.</summary>
    public float Usual { get; init; }

    protected override void OnLateFrame()
    {
        var size = Rect.Size;
        // A place once taken is kept while it stays clear by half the clearance, so that a control that breathes doesn't shake it.
        if (_bottom is { } kept && IsClear(At(kept, size), Clearance / 2))
            return;

        var controls = FreeRoom.Controls(SceneObject);
        _bottom = FreeRoom.Best(Heights(size.Y).Select(bottom => At(bottom, size)), controls, Clearance).Min.Y;
        Rect.Place = Place.Bottom(_bottom.Value, size.X, size.Y);
    }

    private bool IsClear(Area place, float clearance) =>
        FreeRoom.Cover(place, FreeRoom.Controls(SceneObject, near: place.Grown(clearance)), clearance) == 0;

    /// <summary>Every height the notice fits at, nearest the usual one first.</summary>
    private IEnumerable<float> Heights(float height)
    {
        var count = (int)((Screen.Height - 2 * Edge - height) / Pitch);
        return Enumerable.Range(0, Math.Max(0, count) + 1).Select(step => Edge + step * Pitch).OrderBy(bottom => Math.Abs(bottom - Usual));
    }

    private static Area At(float bottom, Vector2 size) => new(new Vector2((Screen.Width - size.X) / 2, bottom), size);
}
