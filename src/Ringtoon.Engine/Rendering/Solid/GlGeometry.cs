/*
 * Keeps one set of indexed triangles in OpenGL: a vertex array that records how corners are laid
 * out, a buffer of corners and a buffer of indices. The constructor fixes the layout, SetCorners
 * and SetIndices fill the buffers, and Draw takes a range of the indices. A buffer is reallocated
 * only when it must grow, so a refill that fits reuses its memory.
 */
using Silk.NET.OpenGL;

namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>Corners, and the triangles between them, on the graphics card.</summary>
internal sealed unsafe class GlGeometry : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _corners;
    private readonly uint _indices;
    private int _cornerRoom;
    private int _indexRoom;

    /// <param name="fields">How many floats each field of a corner has.</param>
    public GlGeometry(GL gl, params int[] fields)
    {
        (_gl, _layout, _corners, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var stride = (uint)(fields.Sum() * sizeof(float));
        // Fields lie one after another in each corner, and their order gives the shader's
        // attribute numbers. With 3, 3, 4 the stride is 40 bytes and the offsets are 0, 12 and 24.
        for (int field = 0, offset = 0; field < fields.Length; offset += fields[field++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer((uint)field, fields[field], VertexAttribPointerType.Float, false, stride, (void*)offset);
        }
    }

    public void SetCorners<T>(ReadOnlySpan<T> corners, BufferUsageARB usage) where T : unmanaged
    {
        // The attribute pointers already name this buffer, so the layout needn't be bound here.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);

        Fill(BufferTargetARB.ArrayBuffer, corners, usage, ref _cornerRoom);
    }

    public void SetIndices(ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // The layout holds the index buffer.
        _gl.BindVertexArray(_layout);
        Fill(BufferTargetARB.ElementArrayBuffer, indices, usage, ref _indexRoom);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    private void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> items, BufferUsageARB usage, ref int room) where T : unmanaged
    {
        // A software renderer allocates and clears the whole buffer for every new size, so one that is large enough is kept.
        if (items.Length > room)
        {
            // Room counts items, not bytes. A streamed buffer gets half as much again: 1000 items
            // reserve 1500, so slight growth later needs no new allocation.
            room = usage == BufferUsageARB.StreamDraw ? items.Length * 3 / 2 : items.Length;
            _gl.BufferData(target, (nuint)(room * sizeof(T)), null, usage);
        }

        _gl.BufferSubData(target, 0, items);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_corners);
        _gl.DeleteBuffer(_indices);
    }
}
