using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>Draws the running <see cref="MeshView"/>s with OpenGL, straight into the window and its depth buffer.</summary>
/// <remarks>
/// A software driver turns the faces into pixel work on the calling thread, which takes as long as tracing their outlines. So the
/// outlines are traced on a pool thread meanwhile, and the strokes handed over once the faces are.
/// </remarks>
internal sealed class SolidPass : StageService, IWorldPass, IThreadPoolWorkItem
{
    /// <summary>The distance over which a view fades out before its reach.</summary>
    private const float ReachFade = 4;

    /// <summary>A device belongs to a painter's OpenGL context, which may outlive many stages.</summary>
    private static readonly ConditionalWeakTable<Painter, SolidDevice> Devices = [];

    private static readonly Atmosphere PlainAir = new();

    private readonly OutlineTracer _tracer = new();
    private readonly ManualResetEventSlim _traced = new(initialState: true);
    private readonly List<Sighting> _seen = [];
    private ExceptionDispatchInfo? _traceFault;

    /// <summary>The first of the strokes' triangles that belong to faded views, which are traced after the rest.</summary>
    private int _fadedStrokesFrom;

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

        _tracer.Begin(lens, new Vector2(painter.Viewport.Pixels.Width, painter.Viewport.Pixels.Height), air.Ink);
        _traceFault = null;
        _traced.Reset();
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        try
        {
            painter.Gpu.Flush();
            var device = Devices.GetValue(painter, static owner => new SolidDevice(owner.FindGlFunction));
            device.Begin(painter.Viewport, lens, air);

            // What is being faded out comes last, so that all the rest shows through it.
            DrawSeen(device, faded: false);
            DrawSeen(device, faded: true);
            device.End();

            // The driver works on the pass while the interface over it is being laid out.
            device.Flush();
        }
        finally
        {
            // The tracer reads the sightings until it is done.
            _traced.Wait();
            _seen.Clear();
            painter.Gpu.ResetContext();
        }
    }

    /// <summary>Traces the outlines of what was seen, on a pool thread.</summary>
    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            TraceSeen(faded: false);
            _fadedStrokesFrom = _tracer.Triangles.Length;
            TraceSeen(faded: true);
        }
        catch (Exception exception)
        {
            _traceFault = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            _traced.Set();
        }
    }

    private void TraceSeen(bool faded)
    {
        foreach (var seen in _seen)
        {
            if (seen.IsFaded == faded)
                _tracer.Trace(seen.Mesh, seen.ToLens, seen.Tint);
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

        if (!faded)
        {
            device.Flush();
            _traced.Wait();
            _traceFault?.Throw();
            device.SetStrokes(_tracer.Corners, _tracer.Triangles);
        }

        var (first, end) = faded ? (_fadedStrokesFrom, _tracer.Triangles.Length) : (0, _fadedStrokesFrom);
        device.DrawStrokes(first, end - first);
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
