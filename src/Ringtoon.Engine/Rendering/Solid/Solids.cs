namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>The rounded shapes that toys are made of, each about its own origin.</summary>
/// <remarks>Triangles are dear on a software renderer: give small or distant things fewer <c>sides</c>.</remarks>
public static class Solids
{
    private const int Sides = 20;
    private const int CornerSteps = 3;

    /// <summary>Neighbouring sides of a slab whose normals have a higher cosine are shaded as one curved side.</summary>
    private const float Curved = 0.7f;

    public static Mesh Ball(float radius, Color color, int sides = Sides) => Zone(radius, -90, 90, color, sides);

    /// <summary>The part of a ball's surface between two latitudes, in degrees.</summary>
    public static Mesh Zone(float radius, float from, float to, Color color, int sides = Sides)
    {
        var steps = (int)float.Ceiling((to - from) / 360 * sides);
        return new MeshBuilder().Rings(steps + 1, sides, (ring, step) =>
        {
            var normal = Direction(float.Lerp(from, to, (float)ring / steps), 360f * step / sides);
            return new MeshVertex(normal * radius, normal, color);
        }).Build();
    }

    /// <summary>What a profile of (radius, height) points, from the lowest up, sweeps about the y axis.</summary>
    public static Mesh Lathe(Vector2[] profile, Color color, int sides = Sides) =>
        new MeshBuilder().Rings(profile.Length, sides, (ring, step) =>
        {
            var point = profile[ring];
            var slope = Heading(profile[int.Max(ring - 1, 0)], point) + Heading(point, profile[int.Min(ring + 1, profile.Length - 1)]);
            var outwards = Direction(0, 360f * step / sides);
            var normal = Vector3.Normalize(outwards * slope.Y - Vector3.UnitY * slope.X);
            return new MeshVertex(outwards * point.X + Vector3.UnitY * point.Y, normal, color);
        }).Build();

    /// <summary>An open tube that stands on its origin: a trunk, a stem or a pole, whose ends other parts hide.</summary>
    public static Mesh Rod(float radius, float height, Color color, int sides = Sides / 2) =>
        Lathe([new(radius, 0), new(radius, height)], color, sides);

    /// <summary>A box with every edge and corner rounded.</summary>
    public static Mesh Box(Vector3 size, float rounding, Color color)
    {
        const int quarter = CornerSteps + 1;
        var core = size / 2 - new Vector3(rounding);

        // A ball cut into eighths and pulled apart, with one more ring at each end to close the top and the bottom.
        return new MeshBuilder().Rings(2 * quarter + 2, 4 * quarter, (ring, step) =>
        {
            var (level, side) = (int.Clamp(ring - 1, 0, 2 * quarter - 1), step / quarter);
            var normal = Direction(90f * (level - level / quarter) / CornerSteps - 90, 90f * (step - side) / CornerSteps);
            var eighth = new Vector3(side is 0 or 3 ? 1 : -1, level < quarter ? -1 : 1, side < 2 ? 1 : -1);
            var position = core * eighth + normal * rounding;
            return new MeshVertex(level == ring - 1 ? position : position * Vector3.UnitY, normal, color);
        }).Build();
    }

    /// <summary>A figure cut from a board: upright, facing the viewer, its front at z = 0.</summary>
    public static Mesh Slab(Figure figure, float depth, Color color, Color? sideColor = null)
    {
        var builder = new MeshBuilder();
        var (side, back) = (sideColor ?? color, Vector3.UnitZ * depth);
        foreach (var (a, b, c) in figure.Triangles)
        {
            builder.Triangle(Front(a), Front(c), Front(b));
            builder.Triangle(Back(a), Back(b), Back(c));
        }

        foreach (var loop in figure.Loops)
        {
            for (var i = 0; i < loop.Length; i++)
            {
                var (from, to) = (new Vector3(loop[i], 0), new Vector3(loop[(i + 1) % loop.Length], 0));
                var (atFrom, atTo) = (SideNormal(loop, i, -1), SideNormal(loop, i, 1));
                builder.Quad(
                    builder.Corner(from, atFrom, side), builder.Corner(to, atTo, side),
                    builder.Corner(to + back, atTo, side), builder.Corner(from + back, atFrom, side));
            }
        }

        return builder.Build();

        int Front(Vector2 point) => builder.Corner(new Vector3(point, 0), -Vector3.UnitZ, color);
        int Back(Vector2 point) => builder.Corner(new Vector3(point, depth), Vector3.UnitZ, color);
    }

    /// <summary>A figure as flat paint without ink, upright and facing the viewer. Lay it just off the surface that it adorns.</summary>
    public static Mesh Paint(Figure figure, Color color)
    {
        var builder = new MeshBuilder();
        foreach (var (a, b, c) in figure.Triangles)
            builder.Triangle(Corner(a), Corner(c), Corner(b));

        return builder.Build(inked: false);

        int Corner(Vector2 point) => builder.Corner(new Vector3(point, 0), Vector3.Zero, color);
    }

    /// <summary>A round shadow lying flat, which fades out towards its rim.</summary>
    public static Mesh Shadow(float radius, Color color, float softness = 0.3f, int sides = 16)
    {
        float[] radii = [radius, radius * (1 - softness), 0];
        return new MeshBuilder().Rings(radii.Length, sides, Corner).BuildVeil();

        MeshVertex Corner(int ring, int step) =>
            new(Direction(0, 360f * step / sides) * radii[ring], Vector3.Zero, ring == 0 ? color.WithAlpha(0) : color);
    }

    private static Vector3 Direction(float latitude, float longitude)
    {
        var (up, level) = float.SinCosPi(latitude / 180);
        var (sin, cos) = float.SinCosPi(longitude / 180);
        return new Vector3(cos * level, up, sin * level);
    }

    private static Vector2 Heading(Vector2 from, Vector2 to) => from == to ? Vector2.Zero : Vector2.Normalize(to - from);

    /// <summary>The normal of a loop's side at the end where it meets the side before (-1) or after it (1).</summary>
    private static Vector3 SideNormal(Vector2[] loop, int side, int neighbour)
    {
        var (own, other) = (HeadingOf(side), HeadingOf(side + neighbour + loop.Length));
        var heading = Vector2.Dot(own, other) > Curved ? Vector2.Normalize(own + other) : own;
        return new Vector3(heading.Y, -heading.X, 0);

        Vector2 HeadingOf(int index) => Heading(loop[index % loop.Length], loop[(index + 1) % loop.Length]);
    }
}
