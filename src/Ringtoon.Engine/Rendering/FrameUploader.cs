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
    private int _frame;

    /// <summary>A shader that paints the picture at one unit to the pixel.</summary>
    public SKShader ShaderOf(FrameTexture picture)
    {
        var slot = Find(picture) ?? Add(picture);
        slot.LastUsed = _frame;
        if (slot.Version != picture.Version)
        {
            slot.Version = picture.Version;
            Upload(slot.Texture, picture);
        }

        return slot.Shader;
    }

    public void EndFrame() => FreeUnusedSince(_frame++ - IdleFramesKept);

    public void Dispose() => FreeUnusedSince(int.MaxValue);

    private Slot? Find(FrameTexture picture)
    {
        foreach (var slot in _slots)
        {
            if (slot.Picture == picture && slot.Image.Width == picture.Width && slot.Image.Height == picture.Height)
                return slot;
        }

        return null;
    }

    private unsafe Slot Add(FrameTexture picture)
    {
        var texture = _gl.Value.GenTexture();
        Bind(texture).TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gpu.ResetContext();

        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, (uint)GLEnum.Rgba8);
        using var backing = new GRBackendTexture(picture.Width, picture.Height, mipmapped: false, info);
        var image = SKImage.FromAdoptedTexture(gpu, backing, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        _slots.Add(new Slot(picture, texture, image, shader));
        return _slots[^1];
    }

    private void Upload(uint texture, FrameTexture picture)
    {
        Bind(texture).TexSubImage2D(
            GLEnum.Texture2D, 0, 0, 0, (uint)picture.Width, (uint)picture.Height, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels.Span);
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
