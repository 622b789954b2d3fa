using Ringtoon.Engine.Rendering;

namespace Ringtoon.Tests.Engine.Rendering;

public sealed class StudioColourTests
{
    /// <summary>The bytes that high-definition video gives these colours in its studio range, as the decoder makes them.</summary>
    [Theory]
    [InlineData(255, 255, 255, 235, 128, 128)]
    [InlineData(0, 0, 0, 16, 128, 128)]
    [InlineData(255, 0, 0, 63, 102, 240)]
    [InlineData(0, 255, 0, 173, 42, 26)]
    [InlineData(0, 0, 255, 32, 240, 118)]
    [InlineData(255, 128, 64, 145, 87, 186)]
    public void Colours_are_coded_as_video_codes_them_and_come_back_as_they_were(int r, int g, int b, int y, int blue, int red)
    {
        // Two by two pixels of one colour, so that their colour sample is of that colour alone.
        byte[] rgba = [.. Enumerable.Repeat(new[] { (byte)r, (byte)g, (byte)b, (byte)255 }, 4).SelectMany(pixel => pixel)];
        var planes = new byte[FrameTexture.LengthOf(2, 2)];

        StudioColour.Code(rgba, rowBytes: 8, width: 2, height: 2, planes);

        Assert.Equal([y, y, y, y, blue, red], planes.Select(value => (int)value));
        var back = Decoded(planes[0], planes[4], planes[5]);
        Assert.All(back.Zip(new[] { r, g, b }), pair => Assert.InRange(pair.First, pair.Second - 2, pair.Second + 2));
    }

    [Fact]
    public void An_odd_last_row_and_column_get_colour_of_their_own_pixels()
    {
        // Three by three, white but for the right column, which is red.
        var rgba = new byte[3 * 12];
        for (var pixel = 0; pixel < 9; pixel++)
        {
            var isRed = pixel % 3 == 2;
            (rgba[4 * pixel], rgba[4 * pixel + 1], rgba[4 * pixel + 2]) = ((byte)255, isRed ? (byte)0 : (byte)255, isRed ? (byte)0 : (byte)255);
        }
        var planes = new byte[FrameTexture.LengthOf(3, 3)];

        StudioColour.Code(rgba, rowBytes: 12, width: 3, height: 3, planes);

        // The planes of colour are two by two: blue, then red. The right column's samples are wholly red.
        var (blue, red) = (planes.AsSpan(9, 4).ToArray(), planes.AsSpan(13, 4).ToArray());
        Assert.Equal([128, 102, 128, 102], blue.Select(value => (int)value));
        Assert.Equal([128, 240, 128, 240], red.Select(value => (int)value));
    }

    /// <summary>As the shader that draws the planes does it.</summary>
    private static int[] Decoded(byte y, byte blue, byte red)
    {
        double[] coded = [y - StudioColour.Offsets[0], blue - StudioColour.Offsets[1], red - StudioColour.Offsets[2]];
        var columns = StudioColour.ToColour;
        return [.. Enumerable.Range(0, 3).Select(row =>
            (int)Math.Round(255 * Math.Clamp(columns[row] * coded[0] + columns[3 + row] * coded[1] + columns[6 + row] * coded[2], 0, 1)))];
    }
}
