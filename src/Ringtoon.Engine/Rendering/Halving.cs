namespace Ringtoon.Engine.Rendering;

/// <summary>Shrinks a picture's plane by averaging, for what is shown so small that sampling would skip pixels and look jagged.</summary>
internal static class Halving
{
    /// <summary>Writes a plane at half its width and height; an odd row or column is dropped. Both spans may be the same.</summary>
    public static void Halve(ReadOnlySpan<byte> source, Span<byte> target, int width, int height)
    {
        for (var y = 0; y < height / 2; y++)
        {
            var upper = source.Slice(2 * y * width, width);
            var lower = source.Slice((2 * y + 1) * width, width);
            var row = target.Slice(y * (width / 2), width / 2);
            for (var x = 0; x < row.Length; x++)
                row[x] = (byte)((upper[2 * x] + upper[2 * x + 1] + lower[2 * x] + lower[2 * x + 1] + 2) >> 2);
        }
    }
}
