/*
 * Copies a mesh into one vertex array with a buffer for each stream of data it has. GpuStore calls
 * Fill when the versions differ, which must happen before the first Draw; later fills reuse the
 * same buffers. Streams that the mesh lacks are switched off in Fill, and Draw supplies constants
 * for some of them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

/// <summary>A mesh on the graphics device.</summary>
internal sealed class GpuMesh(GL gl) : GpuCopy
{
    private readonly uint vertexArray = gl.GenVertexArray();
    /// <summary>
    /// Indexed by Stream; zero means that the buffer has not been made yet.
    /// </summary>
    private readonly uint[] buffers = new uint[(int)Stream.Count];
    private int indexCount;

    /// <summary>All but the indices are the attribute locations of Common.glsl.</summary>
    private enum Stream : uint
    {
        Position,
        Normal,
        Uv,
        Color,
        Paint,
        Joints,
        Weights,
        Indices,
        /// <summary>
        /// Must stay last: its value, 8, is the length of the buffers array.
        /// </summary>
        Count,
    }

    /// <summary>Null for a mesh without a skin.</summary>
    public SkinBounds? Skin { get; private set; }

    public void Fill(Mesh mesh)
    {
        (Version, Bytes, indexCount) = (mesh.Version, 0, mesh.IndexCount);
        // Bound first, because the vertex array records the attribute set-up and the index buffer
        // that follow.
        gl.BindVertexArray(vertexArray);
        Fill(Stream.Position, mesh.Positions, mesh.VertexCount);
        Fill(Stream.Normal, mesh.Normals, mesh.VertexCount);
        Fill(Stream.Uv, mesh.Uvs, mesh.VertexCount);
        Fill(Stream.Color, mesh.Colors, mesh.VertexCount);
        Fill(Stream.Paint, mesh.Paint, mesh.VertexCount);
        Fill(Stream.Joints, mesh.Joints, mesh.VertexCount);
        Fill(Stream.Weights, mesh.Weights, mesh.VertexCount);
        Upload<int>(Stream.Indices, GLEnum.ElementArrayBuffer, mesh.Indices.AsSpan(0, indexCount));
        Skin = SkinBounds.Of(mesh);
    }

    public unsafe void Draw()
    {
        // The constants below belong to the context, not to the vertex array, so they are set
        // again for each draw. OpenGL reads them only where the stream's array is disabled.
        gl.BindVertexArray(vertexArray);

        // What a mesh lacks reads as facing up, white, and outside all paint.
        gl.VertexAttrib3((uint)Stream.Normal, 0f, 1f, 0f);
        gl.VertexAttrib2((uint)Stream.Uv, 0f, 0f);
        gl.VertexAttrib4((uint)Stream.Color, 1f, 1f, 1f, 1f);
        gl.VertexAttrib4((uint)Stream.Paint, 1f, 1f, 1f, 1f);
        gl.DrawElements(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, null);
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }

    private unsafe void Fill<T>(Stream stream, T[]? values, int count)
        where T : unmanaged
    {
        // An array shorter than the vertex count is treated as missing, so that no draw reads past
        // its end.
        if (values == null || values.Length < count)
        {
            gl.DisableVertexAttribArray((uint)stream);
            return;
        }

        Upload<T>(stream, GLEnum.ArrayBuffer, values.AsSpan(0, count));
        gl.EnableVertexAttribArray((uint)stream);
        // The component count comes from the type: a Vector4 is 16 bytes, and 16 / 4 gives 4.
        gl.VertexAttribPointer((uint)stream, sizeof(T) / sizeof(float), GLEnum.Float, false, 0, null);
    }

    private void Upload<T>(Stream stream, GLEnum target, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        ref uint buffer = ref buffers[(int)stream];
        if (buffer == 0)
            buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        // Fill sets Version before uploading, since it picks the hint here: static for version 0,
        // streaming for a mesh that has changed.
        gl.BufferData(target, values, Version == 0 ? GLEnum.StaticDraw : GLEnum.StreamDraw);
        Bytes += MemoryMarshal.AsBytes(values).Length;
    }
}
