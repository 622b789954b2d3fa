using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Content.Levels.Cutcumber;

/// <summary>The room around the boards, in strips that pass the slower the further back they lie.</summary>
internal static class Kitchen
{
    /// <summary>Half of what the camera sees across, and a little more.</summary>
    private const float HalfView = 5.7f;

    public static Sprite Art(string name) => Sprite.Load($"cutcumber/{name}");

    /// <param name="view">The object that travels with the camera.</param>
    /// <param name="length">How far that goes, at the most.</param>
    public static void Furnish(Level level, Transform view, float length)
    {
        level.Backdrop(Art("worktop"));
        AddStrip("wall", top: 10, width: 22.5f, distance: 0.76f);
        AddStrip("pots", top: 3.75f, width: 13, distance: 0.5f);
        AddStrip("greens", top: -6.85f, width: 12.5f, distance: 0);
        AddStrip("drawer", top: -8.55f, width: 4.5f, distance: 0);

        void AddStrip(string name, float top, float width, float distance)
        {
            var strip = level.World.Distant(name, view, distance)
                .Prop("Picture", Art(name), new(-HalfView, top), width)
                .Repeated(length * (1 - distance) + 2 * HalfView, corner: Vector2.UnitY);
            strip.SortingLayer = SortingLayers.Background;
        }
    }
}
