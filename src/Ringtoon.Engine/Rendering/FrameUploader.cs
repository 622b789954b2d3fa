/*
 * Turns a moving picture's three planes into one Skia shader, backed by OpenGL textures that are
 * made and filled here directly. ShaderOf picks a halved size to suit the zoom, finds or adds the
 * slot for that picture and size, and uploads pixels only when the slot's version differs from the
 * picture's. EndFrame advances the counter by which slots age until they are freed. Skia remembers
 * OpenGL's state, so it is told to forget it after direct calls.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ringtoon.Engine.Rendering;

/// <summary>
/// Keeps textures for each moving picture on show, one for each of its planes, and overwrites them in place when the picture
/// changes. A shader puts the planes together into colour as it draws.
/// </summary>
internal sealed class FrameUploader(GRContext gpu, Func<string, nint> findGlFunction) : IDisposable
{
    /// <summary>A texture that has not been drawn for this many frames is given back.</summary>
    private const int IdleFramesKept = 30;

    /// <summary>
    /// The shader's inputs by name, in the order in which the planes lie in the picture's pixels;
    /// index 0 has to stay the brightness.
    /// </summary>
    private static readonly string[] PlaneNames = ["brightness", "blue", "red"];

    private static readonly SKRuntimeEffect Colouring = SKRuntimeEffect.CreateShader(StudioColour.ShaderCode, out var errors)
        ?? throw new InvalidOperationException($"The shader that colours moving pictures does not compile: {errors}");

    private readonly Lazy<GL> _gl = new(() => GL.GetApi(findGlFunction));
    private readonly List<Slot> _slots = [];
    /// <summary>
    /// Scratch room for halved planes, shared by all pictures; it only grows.
    /// </summary>
    private byte[] _shrunk = [];
    private int _frame;

    /// <summary>A shader that paints the picture at one unit to the pixel.</summary>
    /// <param name="zoom">How many of the window's pixels one of the picture's takes up.</param>
    public SKShader ShaderOf(FrameTexture picture, float zoom)
    {
        var smallestSide = Math.Min(FrameTexture.HalfOf(picture.Width), FrameTexture.HalfOf(picture.Height));
        // Rounds down, so the texture is never smaller than what is shown: zoom 0.2 gives 2.3,
        // hence 2 halvings, and 1920 by 1080 becomes 480 by 270. The upper bound leaves the colour
        // planes at least one pixel a side.
        var halvings = (int)Math.Clamp(-float.Log2(zoom), 0, int.Log2(smallestSide));
        var size = new SKSizeI(picture.Width >> halvings, picture.Height >> halvings);
        var slot = Find(picture, size) ?? Add(picture, halvings);
        slot.LastUsed = _frame;
        if (slot.Version != picture.Version)
        {
            slot.Version = picture.Version;
            Upload(slot, picture, halvings);
        }

        // The slot keeps ownership of the shader, so callers must not dispose it.
        return slot.Shader;
    }

    /// <summary>
    /// A slot last drawn in frame 100 outlives the end of frame 130 and goes at the end of 131.
    /// </summary>
    public void EndFrame() => FreeUnusedSince(_frame++ - IdleFramesKept);

    public void Dispose() => FreeUnusedSince(int.MaxValue);

    /// <summary>The width and height of a plane of the picture, before halving.</summary>
    private static SKSizeI SizeOf(FrameTexture picture, int plane) => plane == 0
        ? new SKSizeI(picture.Width, picture.Height)
        : new SKSizeI(FrameTexture.HalfOf(picture.Width), FrameTexture.HalfOf(picture.Height));

    private Slot? Find(FrameTexture picture, SKSizeI size)
    {
        foreach (var slot in _slots)
        {
            if (slot.Picture == picture && slot.Size == size)
                return slot;
        }

        return null;
    }

    private unsafe Slot Add(FrameTexture picture, int halvings)
    {
        var size = new SKSizeI(picture.Width >> halvings, picture.Height >> halvings);

        // A colour sample spans two by two brightness samples, also of an odd last row or column.
        var toWholeSize = SKMatrix.CreateScale((float)picture.Width / size.Width, (float)picture.Height / size.Height);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        var planes = new Plane[PlaneNames.Length];
        var children = new SKRuntimeEffectChildren(Colouring);
        for (var i = 0; i < planes.Length; i++)
        {
            var whole = SizeOf(picture, i);
            var (width, height) = (whole.Width >> halvings, whole.Height >> halvings);
            var texture = _gl.Value.GenTexture();
            // Passing null only reserves the storage; Upload fills it.
            Bind(texture).TexImage2D(
                GLEnum.Texture2D, 0, InternalFormat.R8, (uint)width, (uint)height, 0, GLEnum.Red, GLEnum.UnsignedByte, null);
            gpu.ResetContext();

            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, (uint)GLEnum.R8);
            using var backing = new GRBackendTexture(width, height, mipmapped: false, info);
            var image = SKImage.FromAdoptedTexture(gpu, backing, GRSurfaceOrigin.TopLeft, SKColorType.Gray8, SKAlphaType.Opaque);
            // Maps texture pixels back to picture units: after two halvings of 1920 by 1080,
            // brightness is stretched by 4 and colour by 8.
            var stretch = i == 0 ? toWholeSize : SKMatrix.CreateScale(2 * toWholeSize.ScaleX, 2 * toWholeSize.ScaleY);
            var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, stretch);
            planes[i] = new Plane(texture, new SKSizeI(width, height), image, shader);
            children.Add(PlaneNames[i], shader);
        }

        using var uniforms = new SKRuntimeEffectUniforms(Colouring);
        _slots.Add(new Slot(picture, size, planes, Colouring.ToShader(uniforms, children)));
        return _slots[^1];
    }

    private void Upload(Slot slot, FrameTexture picture, int halvings)
    {
        var (read, room) = (0, 0);
        // A quarter holds the first halving of all three planes, the largest that is stored; for
        // 1920 by 1080 that is 777,600 bytes.
        if (halvings > 0 && _shrunk.Length < FrameTexture.LengthOf(picture.Width, picture.Height) / 4)
            _shrunk = new byte[FrameTexture.LengthOf(picture.Width, picture.Height) / 4];

        for (var i = 0; i < slot.Planes.Length; i++)
        {
            var whole = SizeOf(picture, i);
            var pixels = picture.Pixels.Span.Slice(read, whole.Width * whole.Height);
            read += pixels.Length;
            if (halvings > 0)
            {
                var shrunk = _shrunk.AsSpan(room, whole.Width / 2 * (whole.Height / 2));
                room += shrunk.Length;
                for (var done = 0; done < halvings; done++)
                {
                    // The first round reads the picture and writes to the scratch room; later
                    // rounds shrink that in place, so the picture's own pixels stay untouched.
                    Halving.Halve(pixels, shrunk, whole.Width >> done, whole.Height >> done);
                    pixels = shrunk;
                }
            }

            var plane = slot.Planes[i];
            Bind(plane.Texture).TexSubImage2D(
                GLEnum.Texture2D, 0, 0, 0, (uint)plane.Size.Width, (uint)plane.Size.Height, GLEnum.Red, GLEnum.UnsignedByte,
                pixels[..(plane.Size.Width * plane.Size.Height)]);
        }

        gpu.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
    }

    private GL Bind(uint texture)
    {
        var gl = _gl.Value;
        // With an unpack buffer bound, OpenGL would take the pixel pointer for an offset into it.
        gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        // Rows are packed without gaps; at the default alignment of 4, a row of 961 bytes would be
        // read as 964.
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        gl.BindTexture(GLEnum.Texture2D, texture);
        return gl;
    }

    private void FreeUnusedSince(int frame)
    {
        // Runs backwards, so that removing a slot doesn't shift those still to be visited.
        for (var i = _slots.Count - 1; i >= 0; i--)
        {
            if (_slots[i].LastUsed >= frame)
                continue;

            // Each image has adopted its texture, and deletes it.
            _slots[i].Shader.Dispose();
            foreach (var plane in _slots[i].Planes)
            {
                plane.Shader.Dispose();
                plane.Image.Dispose();
            }

            _slots.RemoveAt(i);
        }
    }

    private sealed record Plane(uint Texture, SKSizeI Size, SKImage Image, SKShader Shader);

    private sealed record Slot(FrameTexture Picture, SKSizeI Size, Plane[] Planes, SKShader Shader)
    {
        /// <summary>
        /// Starts at 0, below the version of any picture that has been shown, so a new slot gets
        /// its first upload.
        /// </summary>
        public int Version { get; set; }

        public int LastUsed { get; set; }
    }
}
