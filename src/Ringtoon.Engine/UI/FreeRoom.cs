using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.UI;

/// <summary>Finds room for something laid over the interface, such as a notice or a banner, where it hides no control.</summary>
/// <remarks>A control is a button or a text field that a finger could reach now, or what is marked to be kept clear. A list is only
/// the ground its rows lie on.</remarks>
public static class FreeRoom
{
    /// <summary>What shows of each control on the screen, cut to the lists and masks that it lies in.</summary>
    /// <param name="overlay">What is being placed: controls that it covers itself still count.</param>
    /// <param name="near">Where to look, if not everywhere.</param>
    public static List<Area> Controls(SceneObject? overlay = null, Area? near = null)
    {
        var controls = new List<Area>();
        foreach (var area in Stage.Current.Scenes.FindAll<HitArea>())
        {
            if (area is not (IPressHandler or KeepClear) || area is IDragHandler || !area.IsListening || area.SceneObject.IsWithin(overlay))
                continue;

            if (Shown(area) is not { } shown)
                continue;

            var kept = area is KeepClear clear ? clear.Reach(shown) : shown;
            if ((near is not { } place || place.Overlaps(kept)) && IsReachable(area, shown.Center, overlay))
                controls.Add(kept);
        }

        return controls;
    }

    /// <summary>How much of the controls a place would hide: for each, the fraction of it under the place, summed.</summary>
    /// <param name="margin">The clearance that a control keeps all round.</param>
    public static float Cover(Area place, IReadOnlyList<Area> controls, float margin)
    {
        var cover = 0f;
        foreach (var control in controls)
        {
            if (place.Overlap(control.Grown(margin)) is { } hidden)
                cover += Math.Max(hidden.Size.X * hidden.Size.Y / Math.Max(1, control.Size.X * control.Size.Y), 1e-3f);
        }

        return cover;
    }

    /// <summary>The first of the places, in order of preference, that hides no control; else the one that hides least.</summary>
    public static Area Best(IEnumerable<Area> places, IReadOnlyList<Area> controls, float margin)
    {
        var (best, least) = (default(Area?), float.PositiveInfinity);
        foreach (var place in places)
        {
            var cover = Cover(place, controls, margin);
            if (cover == 0)
                return place;

            if (cover < least)
                (best, least) = (place, cover);
        }

        return best ?? throw new ArgumentException("There is no place to choose from.", nameof(places));
    }

    private static Area? Shown(HitArea area)
    {
        var shown = area.Rect.ScreenArea.Overlap(Screen.Area);
        for (var above = area.SceneObject.Parent; above is not null && shown is { } part; above = above.Parent)
        {
            if (above.Find<ClipMask>() is { } mask && above.Transform is AnchoredRect rect)
                shown = part.Overlap(mask.Opening(rect.LocalArea).Transformed(rect.ToScreen));
        }

        return shown;
    }

    /// <summary>Whether a finger there would land on the control if the overlay were not in the way.</summary>
    private static bool IsReachable(HitArea area, Vector2 point, SceneObject? overlay) =>
        HitArea.At(point, through: overlay)?.SceneObject.IsWithin(area.SceneObject) == true;
}
