namespace Ringtoon.Engine.Rendering;

/// <summary>The latest picture of a video or a camera. It reaches the graphics card only when it is new and on show.</summary>
public sealed class FrameTexture
{
    public const int BytesPerPixel = 4;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool HasPicture => !Pixels.IsEmpty;

    /// <summary>Opaque RGBA, in rows from the top.</summary>
    public ReadOnlyMemory<byte> Pixels { get; private set; }

    /// <summary>Grows with every new picture.</summary>
    public int Version { get; private set; }

    private (byte[] Pixels, Action<byte[]> HandBack)? _lent;

    /// <summary>Takes a picture without copying it: the caller leaves the pixels alone until it shows another.</summary>
    public void Show(ReadOnlyMemory<byte> pixels, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        var lent = _lent;
        (Pixels, Width, Height, _lent) = (pixels, width, height, null);
        Version++;
        lent?.HandBack(lent.Value.Pixels);
    }

    /// <summary>Takes a picture that is only lent: it goes back once another picture takes its place, or the texture lets go.</summary>
    /// <param name="handBack">Called on the thread that shows the next picture.</param>
    public void Show(byte[] pixels, int width, int height, Action<byte[]> handBack)
    {
        Show(pixels.AsMemory(0, width * height * BytesPerPixel), width, height);
        _lent = (pixels, handBack);
    }

    /// <summary>Lets go of the picture, and with it of its texture.</summary>
    public void Release() => Show(default, 0, 0);
}
