using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Rendering;

/// <summary>The eye on the world, which lies between the background canvases and the interface. Unturned, it looks along +z.</summary>
public sealed class Camera : Component
{
    private static Camera? _main;

    /// <summary>The camera enabled last.</summary>
    public static Camera Main => _main ?? throw new InvalidOperationException("No camera is running.");

    public static bool Exists => _main is not null;

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The perspective view's vertical angle in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The view's width divided by its height.</summary>
    public float Aspect => Screen.Aspect;

    /// <summary>The world point under a screen point, <paramref name="depth"/> units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0) => ViewportToWorld(point / Screen.Size, depth);

    /// <summary>The same for a point given as fractions of the screen, from its bottom left.</summary>
    public Vector3 ViewportToWorld(Vector2 point, float depth = 0) =>
        Transform.ToWorld(new Vector3((point * 2 - Vector2.One) * HalfView(depth), depth));

    public Vector2 WorldToViewport(Vector3 point)
    {
        var local = Transform.ToLocal(point);
        return (local.AsVector2() / HalfView(local.Z) + Vector2.One) / 2;
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size;

    /// <summary>How many screen units one world unit spans at a point; 0 at or behind a perspective camera.</summary>
    public float ZoomAt(Vector3 point) => HalfView(Transform.ToLocal(point).Z).Y is > 0 and var half ? Screen.Height / (2 * half) : 0;

    // Already when it wakes, so that what wakes with it can find it.
    protected internal override void OnWake() => _main ??= this;

    protected internal override void OnEnabled() => _main = this;

    protected internal override void OnDisabled()
    {
        if (_main == this)
            _main = null;
    }

    private Vector2 HalfView(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * float.Tan(float.DegreesToRadians(FieldOfView / 2)));
}
