using System.Globalization;

namespace Ringtoon.Engine.Rendering;

/// <summary>
/// How a moving picture's planes code its colour: the brightness and the blue and red differences of high-definition video, in the
/// studio range that leaves room above and below, as the footage is made and as the decoder is told to give every video.
/// </summary>
public static class StudioColour
{
    /// <summary>The shares of red and blue in brightness; green has the rest.</summary>
    private const double Red = 0.2126;
    private const double Blue = 0.0722;
    private const double Green = 1 - Red - Blue;

    private const int Black = 16;
    private const int White = 235;
    private const int NoColour = 128;

    /// <summary>How far a difference goes each way from <see cref="NoColour"/>.</summary>
    private const int ColourReach = 112;

    private const int Fraction = 16;

    private static readonly int[] ToBrightness = Fixed(Red, Green, Blue, (White - Black) / 255.0);
    private static readonly int[] ToBlue = Fixed(-Red, -Green, 1 - Blue, ColourReach / (255.0 * (1 - Blue)));
    private static readonly int[] ToRed = Fixed(1 - Red, -Green, -Blue, ColourReach / (255.0 * (1 - Red)));

    /// <summary>
    /// The columns of brightness, blue and red that turn a picture's coded bytes, less their offsets, back into red, green and
    /// blue between 0 and 1: the inverse of <see cref="Code"/>.
    /// </summary>
    internal static double[] ToColour { get; } = MakeToColour();

    /// <summary>What is taken off each coded byte before <see cref="ToColour"/>, of brightness, blue and red.</summary>
    internal static int[] Offsets { get; } = [Black, NoColour, NoColour];

    /// <summary>
    /// A shader's code that paints the picture of three single-channel child shaders, <c>brightness</c>, <c>blue</c> and
    /// <c>red</c>, in red, green and blue.
    /// </summary>
    public static string ShaderCode { get; } = MakeShaderCode();

    /// <summary>
    /// Codes a picture of red, green, blue and alpha bytes, as a webcam may give it, into the three planes of a
    /// <see cref="FrameTexture"/>. Alpha is not looked at; each colour sample is of the mean of its two by two pixels.
    /// </summary>
    /// <param name="rowBytes">How far apart the source's rows lie.</param>
    public static void Code(ReadOnlySpan<byte> rgba, int rowBytes, int width, int height, Span<byte> planes)
    {
        var (halfWidth, halfHeight) = (FrameTexture.HalfOf(width), FrameTexture.HalfOf(height));
        var brightness = planes[..(width * height)];
        var blue = planes.Slice(width * height, halfWidth * halfHeight);
        var red = planes.Slice(width * height + halfWidth * halfHeight, halfWidth * halfHeight);
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * rowBytes, width * 4);
            var target = brightness.Slice(y * width, width);
            for (var x = 0; x < width; x++)
                target[x] = Apply(ToBrightness, row[4 * x], row[4 * x + 1], row[4 * x + 2], Black, Fraction);
        }

        for (var y = 0; y < halfHeight; y++)
        {
            var upper = rgba.Slice(2 * y * rowBytes, width * 4);
            var lower = 2 * y + 1 < height ? rgba.Slice((2 * y + 1) * rowBytes, width * 4) : upper;
            for (var x = 0; x < halfWidth; x++)
            {
                // An odd last column or row counts twice.
                var (left, right) = (8 * x, 2 * x + 1 < width ? 8 * x + 4 : 8 * x);
                var r = upper[left] + upper[right] + lower[left] + lower[right];
                var g = upper[left + 1] + upper[right + 1] + lower[left + 1] + lower[right + 1];
                var b = upper[left + 2] + upper[right + 2] + lower[left + 2] + lower[right + 2];
                blue[y * halfWidth + x] = Apply(ToBlue, r, g, b, NoColour, Fraction + 2);
                red[y * halfWidth + x] = Apply(ToRed, r, g, b, NoColour, Fraction + 2);
            }
        }
    }

    private static byte Apply(int[] weights, int r, int g, int b, int offset, int shift) =>
        (byte)Math.Clamp((weights[0] * r + weights[1] * g + weights[2] * b + (1 << (shift - 1)) >> shift) + offset, 0, 255);

    private static int[] Fixed(double r, double g, double b, double scale) =>
        [.. new[] { r, g, b }.Select(weight => (int)Math.Round(weight * scale * (1 << Fraction)))];

    private static double[] MakeToColour()
    {
        var (brightness, colour) = (1.0 / (White - Black), 1.0 / (2 * ColourReach));
        return
        [
            brightness, brightness, brightness,
            0, -2 * Blue * (1 - Blue) / Green * colour, 2 * (1 - Blue) * colour,
            2 * (1 - Red) * colour, -2 * Red * (1 - Red) / Green * colour, 0,
        ];
    }

    private static string MakeShaderCode()
    {
        // The shader reads each byte as a fraction of 255.
        var numbers = string.Join(", ", ToColour.Select(number => (number * 255).ToString("0.000000", CultureInfo.InvariantCulture)));
        return $$"""
            uniform shader brightness;
            uniform shader blue;
            uniform shader red;

            const float3x3 toColour = float3x3({{numbers}});
            const float3 offsets = float3({{string.Join(", ", Offsets)}}) / 255;

            half4 main(float2 point) {
                float3 coded = float3(brightness.eval(point).r, blue.eval(point).r, red.eval(point).r);
                return half4(saturate(toColour * (coded - offsets)), 1);
            }
            """;
    }
}
