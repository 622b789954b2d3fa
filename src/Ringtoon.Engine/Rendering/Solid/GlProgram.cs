/*
 * Compiles a vertex and a fragment shader, links them into one program and sets its uniforms by
 * name. The constructor throws with the driver's log when either step fails. Use has to come
 * before Set, because OpenGL writes uniforms to the program in use at that moment.
 */
using Silk.NET.OpenGL;

namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>A pair of shaders and their inputs.</summary>
internal sealed class GlProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _inputs = [];

    public GlProgram(GL gl, string corners, string pixels)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, corners);
        Attach(ShaderType.FragmentShader, pixels);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new NotSupportedException($"The OpenGL driver can't link a shader: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Input(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Input(name), value);

    /// <summary>
    /// Sent untransposed: the rows of a row-vector matrix arrive as GLSL's columns, so the shader
    /// can put the matrix before the vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Input(name), 1, false, in value.M11);

    private int Input(string name)
    {
        // The driver is asked once per name. A missing uniform gives -1, which is kept too and
        // which OpenGL ignores when set.
        if (!_inputs.TryGetValue(name, out var location))
            _inputs[name] = location = _gl.GetUniformLocation(_handle, name);

        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new NotSupportedException($"The OpenGL driver can't compile a shader: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // This only marks the shader; it lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
