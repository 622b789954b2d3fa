/*
 * Keeps the root canvases sorted by order and finds the topmost hit area at a screen point. The
 * search goes from the top canvas down. Within each it tries the last child first and the element
 * itself after its children, taking the point into each element's own space on the way.
 */
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.UI;

/// <summary>The running root canvases, from the bottom one to the top one.</summary>
internal sealed class CanvasStack : StageService
{
    private readonly List<Canvas> _canvases = [];

    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>
    /// Goes in after the last canvas of equal or lower order: a 0 joins 0, 0, 5 at index 2.
    /// </summary>
    public void Add(Canvas canvas) => _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public HitArea? HitAt(Vector2 point, SceneObject? through = null)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitWithin(_canvases[i].SceneObject, Screen.Area, point, through) is { } hit)
                return hit;
        }

        return null;
    }

    private static HitArea? HitWithin(SceneObject sceneObject, in Area parent, Vector2 pointInParent, SceneObject? through)
    {
        if (sceneObject == through || !Traits.TryRead(sceneObject, out var rect, out var traits))
            return null;

        // A scale of 0 has no inverse; the element and all below it are then passed over.
        if (!Matrix3x2.Invert(rect.MatrixIn(parent), out var toLocal))
            return null;

        var area = rect.AreaIn(parent);
        var point = Vector2.Transform(pointInParent, toLocal);
        if (traits.Mask is { } mask && !mask.Opening(area).Contains(point))
            return null;

        // Children are tried even if the point is outside this area, so one that sticks out can be
        // hit unless a mask cuts it off.
        for (var i = sceneObject.Children.Count - 1; i >= 0; i--)
        {
            if (HitWithin(sceneObject.Children[i], area, point, through) is { } hit)
                return hit;
        }

        return area.Contains(point) ? traits.HitArea : null;
    }
}
