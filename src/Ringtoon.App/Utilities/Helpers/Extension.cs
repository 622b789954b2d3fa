/// <summary>General helpers for enumerations, lists and debug drawing.</summary>
internal static class Extension
{
    private const int CircleSteps = 100;

    /// <summary>Reads a member of <typeparamref name="T"/> from its name or its number.</summary>
    /// <param name="theEnum">Only selects this method.</param>
    public static bool TryParse<T>(this Enum theEnum, string valueToParse, out T returnValue) where T : struct, Enum
    {
        var isDefined = Enum.GetNames<T>().Contains(valueToParse)
            || Enum.GetValues<T>().Any(member => member.ToString("D") == valueToParse);
        returnValue = isDefined ? Enum.Parse<T>(valueToParse) : default;
        return isDefined;
    }

    public static void Shuffle<T>(this IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            var other = Chance.Integer(i, ts.Count);
            (ts[i], ts[other]) = (ts[other], ts[i]);
        }
    }

    /// <summary>Draws a level circle for this frame, with a small gap where it would close.</summary>
    /// <param name="trans">Only selects this method.</param>
    /// <param name="offset">The centre, in the world.</param>
    /// <param name="rangle">The radius.</param>
    public static void DrawGizmosCircle(this Transform trans, Vector3 offset, float rangle, Color color) =>
        trans.DrawGizmosCircle(offset, Quaternion.Identity, rangle, color);

    /// <summary>The same circle, turned about its centre.</summary>
    public static void DrawGizmosCircle(this Transform trans, Vector3 offset, Quaternion dir, float rangle, Color color)
    {
        var lines = DebugLines.Current;
        lines.Color = color;
        for (var i = 0; i < CircleSteps - 1; i++)
            lines.Add(PointAt(i), PointAt(i + 1));

        Vector3 PointAt(int step)
        {
            var (sin, cos) = float.SinCos(step * float.Tau / CircleSteps);
            return offset + Vector3.Transform(new Vector3(cos, 0, sin) * rangle, dir);
        }
    }
}
