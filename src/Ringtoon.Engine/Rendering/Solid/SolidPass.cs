using System.Runtime.CompilerServices;

namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>Draws the running <see cref="MeshView"/>s with OpenGL, straight into the window and its depth buffer.</summary>
internal sealed class SolidPass : StageService, IWorldPass
{
    /// <summary>The distance over which a view fades out before its reach.</summary>
    private const float ReachFade = 4;

    /// <summary>A device belongs to a painter's OpenGL context, which may outlive many stages.</summary>
    private static readonly ConditionalWeakTable<Painter, SolidDevice> Devices = [];

    private static readonly Atmosphere PlainAir = new();

    private readonly OutlineTracer _tracer = new();
    private readonly List<Sighting> _seen = [];

    public int Order => 0;

    public List<MeshView> Views { get; } = [];

    public List<Atmosphere> Atmospheres { get; } = [];

    public void Draw(Painter painter, Camera camera)
    {
        var air = Atmospheres.Count > 0 ? Atmospheres[^1] : PlainAir;
        var lens = new Lens(camera, air.Reach);
        FindSeen(lens, fadeStart: float.Lerp(air.HazeStart, air.Reach, SolidShaders.FadeStart));
        if (_seen.Count == 0)
            return;

        painter.Gpu.Flush();
        try
        {
            var device = Devices.GetValue(painter, static owner => new SolidDevice(owner.FindGlFunction));
            var pixels = new Vector2(painter.Viewport.Pixels.Width, painter.Viewport.Pixels.Height);
            device.Begin(painter.Viewport, lens, air);

            // What is being faded out comes last, so that all the rest shows through it.
            _tracer.Begin(lens, pixels, air.Ink);
            DrawSeen(device, faded: false);
            _tracer.Begin(lens, pixels, air.Ink);
            DrawSeen(device, faded: true);
            device.End();
        }
        finally
        {
            _seen.Clear();
            painter.Gpu.ResetContext();
        }
    }

    private void FindSeen(in Lens lens, float fadeStart)
    {
        foreach (var view in Views)
        {
            var toLens = view.Transform.LocalToWorld * lens.FromWorld;
            var tint = view.Color.WithAlpha(view.Color.A * float.Min(1, (view.Reach - toLens.Translation.Z) / ReachFade));
            if (tint.A > 0 && toLens.GetDeterminant() > 0 && lens.Sees(view.Mesh, toLens, out var farthest))
                _seen.Add(new Sighting(view.Mesh, toLens, tint, Blends: tint.A < 1 || farthest > fadeStart));
        }
    }

    private void DrawSeen(SolidDevice device, bool faded)
    {
        foreach (var seen in _seen)
        {
            if (seen.IsFaded == faded && seen.Mesh.Triangles.Length > 0)
                device.DrawFaces(seen.Mesh, seen.ToLens, seen.Tint, seen.Blends);
        }

        device.Flush();
        foreach (var seen in _seen)
        {
            if (seen.IsFaded == faded)
                _tracer.Trace(seen.Mesh, seen.ToLens, seen.Tint);
        }

        device.DrawStrokes(_tracer.Corners, _tracer.Triangles);
        foreach (var seen in _seen)
        {
            if (seen.IsFaded == faded && seen.Mesh.Veils.Length > 0)
                device.DrawVeils(seen.Mesh, seen.ToLens, seen.Tint);
        }
    }

    private readonly record struct Sighting(Mesh Mesh, Matrix4x4 ToLens, Color Tint, bool Blends)
    {
        public bool IsFaded => Tint.A < 1;
    }
}
