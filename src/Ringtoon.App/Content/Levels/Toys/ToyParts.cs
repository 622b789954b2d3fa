using Ringtoon.Engine.Rendering.Solid;
using static Ringtoon.App.Content.Levels.Toys.ToyPaints;
using static Ringtoon.Engine.Rendering.Solid.Solids;

namespace Ringtoon.App.Content.Levels.Toys;

/// <summary>The small pieces that many of the 3D models share. Upright pieces face the viewer.</summary>
internal static class ToyParts
{
    /// <summary>How far one coat of paint lies off the one under it.</summary>
    public const float Coat = 0.012f;

    /// <summary>An eye of radius 1, looking a little inwards when it is the right one of a pair.</summary>
    public static Mesh Eye { get; } = Mesh.Join(
        Paint(Figure.Circle(0.3f), Color.White).WithInk(),
        Paint(Figure.Circle(0.185f), Theme.Ink).At(-0.04f, -0.03f, -Coat / 2),
        Paint(Figure.Circle(0.065f), Color.White).At(-0.09f, 0.05f, -Coat)).Scaled(1 / 0.3f, 1.12f / 0.3f, 2);

    public static Mesh Chip(Figure figure, Color color) => Paint(figure, color).WithInk();

    /// <summary>A round sign with a letter or a numeral on it.</summary>
    public static Mesh Badge(string text, float radius) => Mesh.Join(
        Chip(Figure.Circle(radius), Color.White),
        Paint(Figure.Text(text, 1.2f * radius).Grown(0.03f * radius), Theme.Ink).At(0, 0, -Coat));

    /// <summary>A smooth-sided drum that stands on its origin.</summary>
    public static Mesh Drum(float radius, float height, Color color, int sides = 20)
    {
        var lip = float.Min(radius, height) / 4;
        return Lathe(
            [new(0, 0), new(radius - lip, 0), new(radius, lip), new(radius, height - lip), new(radius - lip, height), new(0, height)],
            color, sides);
    }

    /// <summary>A plump cone with a blunt tip that stands on its origin.</summary>
    public static Mesh Cone(float radius, float height, Color color, int sides = 14) => Lathe(
        [new(0, 0), new(0.85f * radius, 0), new(radius, 0.12f * height), new(0.55f * radius, 0.55f * height),
         new(0.14f * radius, 0.96f * height), new(0, height)], color, sides);

    extension(Mesh mesh)
    {
        /// <summary>An upright piece laid on the ground, as the given coat of paint.</summary>
        public Mesh Lying(int coat = 1) => mesh.Turned(x: 90).At(0, coat * Coat, 0);

        /// <summary>An upright piece stuck on a ball about the origin, some degrees to the right of and above its front.</summary>
        public Mesh StuckOn(float radius, float right = 0, float up = 0) => mesh.At(0, 0, -radius - Coat).Turned(up, -right);

        /// <summary>A thing with the shadow that it throws on the ground, away from the sun.</summary>
        public Mesh Shadowed(float radius) =>
            Mesh.Join(mesh, Solids.Shadow(radius, ToyPaints.Shadow, sides: 12).At(0.25f * radius, 4 * Coat, 0));
    }

    /// <summary>A balloon on a string that is tied at the origin.</summary>
    public static Mesh Balloon(Color color, float height) => Mesh.Join(
        Paint(Figure.Box(0.03f, height).At(0, height / 2), Cream.Deeper(0.6f)),
        Ball(0.5f, color, 16).Scaled(1, 1.18f, 1).At(0, height + 0.55f, 0));
}
