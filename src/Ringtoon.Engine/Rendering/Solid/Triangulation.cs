namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>Cuts flat shapes with holes into triangles, by joining each hole to the rim and clipping off corners.</summary>
internal static class Triangulation
{
    /// <param name="loops">Rims run anticlockwise and holes clockwise; none crosses another.</param>
    /// <returns>Anticlockwise triangles.</returns>
    public static List<(Vector2 A, Vector2 B, Vector2 C)> Of(Vector2[][] loops)
    {
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        var rims = loops.Where(loop => SignedArea(loop) > 0).OrderBy(SignedArea).ToList();
        var holesByRim = loops.Except(rims).ToLookup(hole => rims.First(rim => Encloses(rim, hole[0])));
        foreach (var rim in rims)
        {
            // From right to left, so that no hole still to be joined can block the way to the rim.
            var outline = rim.ToList();
            foreach (var hole in holesByRim[rim].OrderByDescending(hole => hole.Max(point => point.X)))
                Join(outline, hole);

            ClipCorners(outline, triangles);
        }

        return triangles;
    }

    public static float SignedArea(Vector2[] loop) =>
        loop.Select((point, i) => Bend(default, point, loop[(i + 1) % loop.Length])).Sum() / 2;

    public static bool Encloses(Vector2[] loop, Vector2 point) =>
        loop.Where((from, i) => loop[(i + 1) % loop.Length] is var to
            && from.Y > point.Y != to.Y > point.Y && Bend(from, to, point) > 0 == to.Y > from.Y).Count() % 2 == 1;

    private static void Join(List<Vector2> outline, Vector2[] hole)
    {
        var start = Array.IndexOf(hole, hole.MaxBy(point => point.X));
        var from = hole[start];
        var end = Enumerable.Range(0, outline.Count)
            .Where(i => outline[i].X >= from.X)
            .OrderBy(i => Vector2.DistanceSquared(outline[i], from))
            .First(i => OpensTowards(outline, i, from) && !Crosses(outline, from, outline[i]));
        outline.InsertRange(end, [outline[end], .. hole[start..], .. hole[..start], from]);
    }

    private static bool OpensTowards(List<Vector2> outline, int index, Vector2 point)
    {
        var (before, corner, after) = Around(outline, index);
        var (leftOfIn, leftOfOut) = (Bend(before, corner, point) > 0, Bend(corner, after, point) > 0);
        return Bend(before, corner, after) > 0 ? leftOfIn && leftOfOut : leftOfIn || leftOfOut;
    }

    private static bool Crosses(List<Vector2> outline, Vector2 a, Vector2 b) =>
        outline.Where((from, i) => outline[(i + 1) % outline.Count] is var to
            && Bend(a, b, from) * Bend(a, b, to) < 0 && Bend(from, to, a) * Bend(from, to, b) < 0).Any();

    private static void ClipCorners(List<Vector2> outline, List<(Vector2, Vector2, Vector2)> triangles)
    {
        for (int index = 0, misses = 0; outline.Count >= 3 && misses < outline.Count; index = (index + 1) % outline.Count)
        {
            var (a, b, c) = Around(outline, index);
            if (Bend(a, b, c) <= 0 || outline.Exists(point => IsWithin(a, b, c, point)))
            {
                misses++;
                continue;
            }

            triangles.Add((a, b, c));
            outline.RemoveAt(index);
            misses = 0;
        }
    }

    private static (Vector2, Vector2, Vector2) Around(List<Vector2> outline, int index) =>
        (outline[(index + outline.Count - 1) % outline.Count], outline[index], outline[(index + 1) % outline.Count]);

    /// <summary>Above 0 when the way through three points bends left.</summary>
    private static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Whether a point lies in or on a triangle without being one of its corners.</summary>
    private static bool IsWithin(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a && point != b && point != c && Bend(a, b, point) >= 0 && Bend(b, c, point) >= 0 && Bend(c, a, point) >= 0;
}
