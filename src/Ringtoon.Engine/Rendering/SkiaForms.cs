/*
 * Converts the engine's colours and matrices for drawing with Skia.
 */
using SkiaSharp;

namespace Ringtoon.Engine.Rendering;

/// <summary>The engine's values as Skia wants them.</summary>
public static class SkiaForms
{
    public static SKColor ToSkia(this Color color)
    {
        // Clamped before the casts, so 1.2 gives 255 rather than wrapping round.
        var bytes = Vector4.Round(Vector4.Clamp(color.AsVector(), Vector4.Zero, Vector4.One) * 255);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <summary>
    /// Skia takes the matrix transposed, row by row.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
