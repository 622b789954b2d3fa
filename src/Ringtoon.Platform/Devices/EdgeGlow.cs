using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.UI;
using SkiaSharp;

namespace Ringtoon.Platform.Devices;

/// <summary>A light along the four edges of its rectangle that dies away towards the middle.</summary>
internal sealed class EdgeGlow : Graphic
{
    private const float Depth = 120;

    // The light's strength at even steps inward; it tails off so that no line shows where it ends.
    private static readonly float[] Falloff = [0.9f, 0.55f, 0.3f, 0.14f, 0.05f, 0.01f, 0];

    private SKShader? _fade;

    protected override void OnDestroyed() => _fade?.Dispose();

    protected override void Draw(Painter painter, Vector2 size)
    {
        if (Color.A <= 0)
            return;

        _fade ??= NewFade();
        var paint = painter.Fill(_fade);
        paint.ColorF = paint.ColorF.WithAlpha(paint.ColorF.Alpha * Color.A);
        var depth = painter.Canvas.Save();
        for (var side = 0; side < 4; side++)
        {
            var length = side % 2 == 0 ? size.X : size.Y;
            painter.Canvas.DrawRect(0, 0, length, Depth, paint);
            painter.Canvas.Translate(length, 0);
            painter.Canvas.RotateDegrees(90);
        }
        painter.Canvas.RestoreToCount(depth);
    }

    private SKShader NewFade() => SKShader.CreateLinearGradient(
        default, new SKPoint(0, Depth), Array.ConvertAll(Falloff, alpha => Color.WithAlpha(alpha).ToSkia()), SKShaderTileMode.Clamp);
}
