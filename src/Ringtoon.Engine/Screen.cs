namespace Ringtoon.Engine;

/// <summary>The pretend phone's display: a fixed portrait grid, its origin at the bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Area Area => new(Vector2.Zero, Size);

    /// <summary>The part that no notch or system bar covers: in a window, all of it.</summary>
    public static Area SafeArea => Area;
}
