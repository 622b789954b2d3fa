using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ringtoon.Engine.Rendering;

/// <summary>Keeps one texture for each moving picture on show, and overwrites it in place when the picture changes.</summary>
internal sealed class FrameUploader(GRContext gpu, Func<string, nint> findGlFunction) : IDisposable
{
    /// <summary>A texture that has not been drawn for this many frames is given back.</summary>
    private const int IdleFramesKept = 30;

    private readonly Lazy<GL> _gl = new(() => GL.GetApi(findGlFunction));
    private readonly List<Slot> _slots = [];
    private uint[] _shrunk = [];
    private int _frame;

    /// <summary>A shader that paints the picture at one unit to the pixel.</summary>
    /// <param name="zoom">How many of the window's pixels one of the picture's takes up.</param>
    public SKShader ShaderOf(FrameTexture picture, float zoom)
    {
        var halvings = (int)Math.Clamp(-float.Log2(zoom), 0, int.Log2(Math.Min(picture.Width, picture.Height)));
        var size = new SKSizeI(picture.Width >> halvings, picture.Height >> halvings);
        var slot = Find(picture, size) ?? Add(picture, size);
        slot.LastUsed = _frame;
        if (slot.Version != picture.Version)
        {
            slot.Version = picture.Version;
            Upload(slot.Texture, size, Shrunk(picture, halvings));
        }

        return slot.Shader;
    }

    public void EndFrame() => FreeUnusedSince(_frame++ - IdleFramesKept);

    public void Dispose() => FreeUnusedSince(int.MaxValue);

    private Slot? Find(FrameTexture picture, SKSizeI size)
    {
        foreach (var slot in _slots)
        {
            if (slot.Picture == picture && slot.Image.Width == size.Width && slot.Image.Height == size.Height)
                return slot;
        }

        return null;
    }

    private unsafe Slot Add(FrameTexture picture, SKSizeI size)
    {
        var texture = _gl.Value.GenTexture();
        Bind(texture).TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gpu.ResetContext();

        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, (uint)GLEnum.Rgba8);
        using var backing = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
        var image = SKImage.FromAdoptedTexture(gpu, backing, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var toWholeSize = SKMatrix.CreateScale((float)picture.Width / size.Width, (float)picture.Height / size.Height);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, toWholeSize);
        _slots.Add(new Slot(picture, texture, image, shader));
        return _slots[^1];
    }

    private ReadOnlySpan<uint> Shrunk(FrameTexture picture, int halvings)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.Span);
        if (halvings > 0 && _shrunk.Length < pixels.Length / 4)
            _shrunk = new uint[pixels.Length / 4];

        for (var done = 0; done < halvings; done++)
        {
            Halving.Halve(pixels, _shrunk, picture.Width >> done, picture.Height >> done);
            pixels = _shrunk;
        }

        return pixels;
    }

    private void Upload(uint texture, SKSizeI size, ReadOnlySpan<uint> pixels)
    {
        Bind(texture).TexSubImage2D(
            GLEnum.Texture2D, 0, 0, 0, (uint)size.Width, (uint)size.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        gpu.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
    }

    private GL Bind(uint texture)
    {
        var gl = _gl.Value;
        gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        gl.BindTexture(GLEnum.Texture2D, texture);
        return gl;
    }

    private void FreeUnusedSince(int frame)
    {
        for (var i = _slots.Count - 1; i >= 0; i--)
        {
            if (_slots[i].LastUsed >= frame)
                continue;

            // The image has adopted the texture, and deletes it.
            _slots[i].Shader.Dispose();
            _slots[i].Image.Dispose();
            _slots.RemoveAt(i);
        }
    }

    private sealed record Slot(FrameTexture Picture, uint Texture, SKImage Image, SKShader Shader)
    {
        public int Version { get; set; }

        public int LastUsed { get; set; }
    }
}
