/*
 * Draws the 3D part of a frame in an OpenGL context shared with Skia. Begin resets the state,
 * clears depth and sets the frame's uniforms; then come the draw calls, with SetStrokes before
 * DrawStrokes; End drops idle meshes. A mesh is uploaded when first drawn and then found again by
 * reference, with the frame of its last use beside it. Faces, veils and strokes each set their own
 * shader, depth writing, culling and blending, so none depends on the modes the last one left.
 */
using Silk.NET.OpenGL;

namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>What the 3D pass keeps in one OpenGL context, and the three things it can draw there: faces, veils and strokes.</summary>
internal sealed class SolidDevice
{
    /// <summary>A mesh that hasn't been drawn for this many frames leaves the graphics card.</summary>
    private const int IdleFrames = 300;

    private readonly GL _gl;
    private readonly GlProgram _faceShader;
    private readonly GlProgram _strokeShader;
    private readonly GlGeometry _strokes;
    private readonly Dictionary<Mesh, (GlGeometry Geometry, int LastFrame)> _meshes = [];
    private int _frame;

    public SolidDevice(Func<string, nint> findGlFunction)
    {
        _gl = GL.GetApi(findGlFunction);
        _faceShader = new GlProgram(_gl, SolidShaders.FaceCorners, SolidShaders.FacePixels);
        _strokeShader = new GlProgram(_gl, SolidShaders.StrokeCorners, SolidShaders.StrokePixels);
        // Three fields of four floats, for the three Vector4 values of a StrokeCorner.
        _strokes = new GlGeometry(_gl, 4, 4, 4);
    }

    /// <summary>Takes over from Skia, which leaves the context in any state.</summary>
    public void Begin(Viewport viewport, in Lens lens, Atmosphere air)
    {
        var pixels = viewport.Pixels;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // OpenGL counts y from the bottom: in a window 720 high, a Bottom of 700 gives 20.
        _gl.Viewport(pixels.Left, viewport.WindowHeight - pixels.Bottom, (uint)pixels.Width, (uint)pixels.Height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.DepthTest);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Alpha has factors of its own so that an opaque target stays opaque: 0.5 over 1 gives 0.5
        // + 0.5 = 1, where SrcAlpha would give 0.25 + 0.5 = 0.75.
        _gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // Depth and stencil share their memory, so clearing both is the cheap way.
        _gl.DepthMask(true);
        // Clearing obeys the write masks, so both must be open first; veils and strokes leave
        // depth writing off.
        _gl.StencilMask(uint.MaxValue);
        _gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        SetHaze(_strokeShader, air);
        // The face shader goes last, since SetHaze leaves its shader in use and the values below
        // are meant for this one.
        SetHaze(_faceShader, air);
        _faceShader.Set("projection", lens.Projection);
        _faceShader.Set("sun", Vector3.Normalize(Vector3.TransformNormal(air.Sun, lens.FromWorld)));
        _faceShader.Set("shade", air.Shade.AsVector().AsVector3());
        _frame++;
    }

    public void DrawFaces(Mesh mesh, in Matrix4x4 toLens, Color tint, bool blends)
    {
        SetMode(_faceShader, blends, isSolid: true);
        Draw(mesh, toLens, tint, 0, mesh.Triangles.Length);
    }

    public void DrawVeils(Mesh mesh, in Matrix4x4 toLens, Color tint)
    {
        SetMode(_faceShader, blends: true, isSolid: false);
        // The veils' indices follow the triangles' in one buffer: after 30 of those, they start at
        // 30.
        Draw(mesh, toLens, tint, mesh.Triangles.Length, mesh.Veils.Length);
    }

    /// <summary>Hands over the frame's strokes, all at once.</summary>
    public void SetStrokes(ReadOnlySpan<StrokeCorner> corners, ReadOnlySpan<int> triangles)
    {
        if (triangles.IsEmpty)
            return;

        _strokes.SetCorners(corners, BufferUsageARB.StreamDraw);
        _strokes.SetIndices(triangles, BufferUsageARB.StreamDraw);
    }

    /// <param name="firstIndex">Where in the triangles given to <see cref="SetStrokes"/> to start.</param>
    public void DrawStrokes(int firstIndex, int indexCount)
    {
        if (indexCount == 0)
            return;

        SetMode(_strokeShader, blends: true, isSolid: false);
        _strokes.Draw(firstIndex, indexCount);
    }

    /// <summary>Has what was drawn so far worked on while the rest is still being prepared.</summary>
    public void Flush() => _gl.Flush();

    public void End()
    {
        // The bound vertex array records index buffer bindings, so one left bound could be changed
        // by whatever uses the context next.
        _gl.BindVertexArray(0);
        foreach (var (mesh, (geometry, lastFrame)) in _meshes)
        {
            // A mesh last drawn in frame 100 stays through frame 400 and goes in 401. Removing
            // entries inside the loop is allowed, as Remove doesn't invalidate a Dictionary's
            // enumerator.
            if (_frame - lastFrame > IdleFrames && _meshes.Remove(mesh))
                geometry.Dispose();
        }
    }

    private static void SetHaze(GlProgram shader, Atmosphere air)
    {
        shader.Use();
        shader.Set("haze", air.Haze.AsVector().AsVector3());
        // The middle number is the reciprocal of the haze's depth, so that the shader can
        // multiply: from 50 to a reach of 250 it is 1 / 200 = 0.005.
        shader.Set("hazeSpan", new Vector3(air.HazeStart, 1 / (air.Reach - air.HazeStart), SolidShaders.FadeStart));
    }

    private void SetMode(GlProgram shader, bool blends, bool isSolid)
    {
        shader.Use();
        _gl.DepthMask(isSolid);
        Switch(EnableCap.CullFace, isSolid);
        Switch(EnableCap.Blend, blends);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }

    private void Draw(Mesh mesh, in Matrix4x4 toLens, Color tint, int firstIndex, int indexCount)
    {
        var geometry = _meshes.TryGetValue(mesh, out var held) ? held.Geometry : Upload(mesh);
        // Renewing the frame number at each draw is what keeps a mesh from being dropped in End.
        _meshes[mesh] = (geometry, _frame);
        _faceShader.Set("toLens", toLens);
        _faceShader.Set("tint", tint.AsVector());
        geometry.Draw(firstIndex, indexCount);
    }

    private GlGeometry Upload(Mesh mesh)
    {
        // Position, normal and colour, in the order of MeshVertex's fields.
        var geometry = new GlGeometry(_gl, 3, 3, 4);
        geometry.SetCorners<MeshVertex>(mesh.Vertices, BufferUsageARB.StaticDraw);
        geometry.SetIndices([.. mesh.Triangles, .. mesh.Veils], BufferUsageARB.StaticDraw);
        return geometry;
    }
}
