/*
 * Turns trees of scene objects into a flat list of paint steps, then replays them on a Skia
 * canvas. Gather goes from the last canvas to the first, so that it can stop once an opaque
 * graphic fills the screen; Draw goes through the recorded ranges backwards, which paints the
 * lowest canvas first. A mask adds one step before its children and an empty one after them, and
 * the two must stay paired.
 */
using System.Runtime.InteropServices;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Scenes;
using SkiaSharp;

namespace Ringtoon.Engine.UI;

/// <summary>The graphics of the canvases that can be seen in this frame, in the order in which they are painted.</summary>
internal sealed class DrawList
{
    /// <summary>How far a shadow or a badge may reach beyond its parent's rectangle and still be drawn at a mask's edge.</summary>
    private const float Overhang = 60;

    private readonly List<Step> _steps = [];
    private readonly List<(int First, int End)> _canvases = [];
    private readonly SKRoundRect _opening = new();
    private int _firstVisible;

    /// <summary>Whether an opaque graphic hides all that lies under these canvases.</summary>
    public bool CoversScreen { get; private set; }

    public void Gather(IReadOnlyList<Canvas> canvases, bool behindWorld)
    {
        _steps.Clear();
        _canvases.Clear();
        CoversScreen = false;
        for (var i = canvases.Count - 1; i >= 0 && !CoversScreen; i--)
        {
            if (canvases[i].WorldCamera is not null != behindWorld)
                continue;

            _firstVisible = _steps.Count;
            Gather(canvases[i].SceneObject, Screen.Area, Matrix3x2.Identity, 1, null);
            _canvases.Add((_firstVisible, _steps.Count));
        }
    }

    public void Draw(Painter painter)
    {
        painter.IsDrawingInterface = true;
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            // The span reads the list's own storage, so nothing may add steps while they are
            // drawn.
            foreach (ref readonly var step in CollectionsMarshal.AsSpan(_steps)[_canvases[i].First.._canvases[i].End])
                Perform(step, painter);
        }
    }

    private void Gather(SceneObject sceneObject, in Area parent, in Matrix3x2 parentToScreen, float alpha, Area? clip)
    {
        if (sceneObject.Transform is not AnchoredRect rect)
            return;

        var area = rect.AreaIn(parent);
        var toScreen = rect.MatrixIn(parent) * parentToScreen;
        var bounds = area.Transformed(toScreen);
        // With no clip the comparison yields null, not false, so nothing is culled outside a mask.
        // Returning here drops the children too.
        if (clip?.Overlaps(bounds.Grown(Overhang)) == false || !Traits.TryRead(sceneObject, out _, out var traits))
            return;

        alpha *= traits.Alpha;
        if (traits.Graphic is { } graphic && bounds.Grown(Overhang).Overlaps(Screen.Area))
        {
            // The canvas's range now starts at this graphic. An open mask rules that out, as its
            // closing step would be kept without its opening; so does a tilt, as the bounds are
            // then larger than what is painted.
            if (graphic.IsOpaque && alpha >= 1 && clip is null && toScreen.M12 == 0 && bounds.Grown(0.01f).Contains(Screen.Area))
                (CoversScreen, _firstVisible) = (true, _steps.Count);

            _steps.Add(new Step(graphic, area, toScreen, alpha));
        }

        if (traits.Mask is { } mask)
        {
            _steps.Add(new Step(mask, mask.Opening(area), toScreen, alpha));
            clip = bounds;
        }

        var children = sceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            Gather(children[i], area, toScreen, alpha, clip);

        if (traits.Mask is not null)
            _steps.Add(default);
    }

    private void Perform(in Step step, Painter painter)
    {
        var canvas = painter.Canvas;
        if (step.Element is null)
        {
            canvas.Restore();
            return;
        }

        var size = step.Area.Size;
        // Maps y-down drawing to the y-up rectangle: for one from (10, 20) to (110, 70), (0, 0)
        // becomes (10, 70) and (0, 50) becomes (10, 20).
        var fromTopLeft = new Matrix3x2(1, 0, 0, -1, step.Area.Min.X, step.Area.Max.Y);
        var depth = canvas.Save();
        canvas.SetMatrix((fromTopLeft * step.ToScreen * painter.Viewport.ToWindow).ToSkia());
        if (step.Element is ClipMask mask)
        {
            // The save above outlives this call, so that the clip holds for the children until the
            // empty step restores it.
            _opening.SetRect(SKRect.Create(size.X, size.Y), mask.CornerRadius, mask.CornerRadius);
            canvas.ClipRoundRect(_opening, antialias: mask.CornerRadius > 0);
            return;
        }

        painter.Alpha = step.Alpha;
        Logbook.Guard(static turn => turn.Graphic.Draw(turn.painter, turn.size), (Graphic: (Graphic)step.Element, painter, size));
        // Also undoes any clip, scale or unmatched save that the graphic left behind.
        canvas.RestoreToCount(depth);
    }

    /// <summary>Draws a graphic, opens a mask or, with no element, closes the mask opened last.</summary>
    private readonly record struct Step(Element? Element, Area Area, Matrix3x2 ToScreen, float Alpha);
}
