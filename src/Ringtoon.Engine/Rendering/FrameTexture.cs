namespace Ringtoon.Engine.Rendering;

/// <summary>The latest picture of a video or a camera. It reaches the graphics card only when it is new and on show.</summary>
/// <remarks>
/// Pictures stay in the form that video is coded in, as a decoder gives them: brightness for every pixel, and colour for every two
/// by two, in <see cref="StudioColour"/>. That is 1.5 bytes a pixel, against 4 for red, green, blue and alpha; the graphics card
/// turns them into colour as it draws them.
/// </remarks>
public sealed class FrameTexture
{
    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool HasPicture => !Pixels.IsEmpty;

    /// <summary>Three planes in rows from the top: the brightness, then the blue and the red difference at half the size.</summary>
    public ReadOnlyMemory<byte> Pixels { get; private set; }

    /// <summary>Grows with every new picture.</summary>
    public int Version { get; private set; }

    private (byte[] Pixels, Action<byte[]> HandBack)? _lent;

    /// <summary>The side of a colour plane, for a picture's side: an odd one rounds up.</summary>
    public static int HalfOf(int side) => (side + 1) / 2;

    /// <summary>The bytes that a picture of this size takes up.</summary>
    public static int LengthOf(int width, int height) => width * height + 2 * HalfOf(width) * HalfOf(height);

    /// <summary>Takes a picture without copying it: the caller leaves the pixels alone until it shows another.</summary>
    public void Show(ReadOnlyMemory<byte> pixels, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, LengthOf(width, height));
        var lent = _lent;
        (Pixels, Width, Height, _lent) = (pixels, width, height, null);
        Version++;
        lent?.HandBack(lent.Value.Pixels);
    }

    /// <summary>Takes a picture that is only lent: it goes back once another picture takes its place, or the texture lets go.</summary>
    /// <param name="handBack">Called on the thread that shows the next picture.</param>
    public void Show(byte[] pixels, int width, int height, Action<byte[]> handBack)
    {
        Show(pixels.AsMemory(0, LengthOf(width, height)), width, height);
        _lent = (pixels, handBack);
    }

    /// <summary>Lets go of the picture, and with it of its texture.</summary>
    public void Release() => Show(default, 0, 0);
}
