/*
 * Gathers the interface's quads as triangles in a list and notes where each change of style
 * begins. Add and AddFrame fill the list during a frame; Draw then uploads it whole, issues one
 * draw call per run, and empties both lists for the next frame. Only neighbours of equal style are
 * merged, so quads keep the order in which they were added, and later ones cover earlier ones.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

/// <summary>Collects a frame's quads in one buffer, and draws each run of one style with one call.</summary>
internal sealed class InterfaceBatches : IDisposable
{
    private readonly Gpu gpu;
    private readonly ShaderLibrary shaders;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly List<InterfaceVertex> vertices = [];
    /// <summary>
    /// A run ends where the next one starts, or at the last vertex.
    /// </summary>
    private readonly List<(BatchStyle Style, int Start)> runs = [];

    public unsafe InterfaceBatches(Gpu gpu, ShaderLibrary shaders)
    {
        (this.gpu, this.shaders) = (gpu, shaders);
        var gl = gpu.Gl;
        (vertexArray, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        // Has to be bound before the pointers are set, because the vertex array remembers the
        // buffer bound at that moment.
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        uint stride = (uint)sizeof(InterfaceVertex);
        // The vertex is read as a row of four-float vectors, one attribute each, so attribute 2
        // starts at byte 32.
        for (uint attribute = 0; attribute < stride / sizeof(Vector4); attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 4, GLEnum.Float, false, stride, (Vector4*)null + attribute);
        }
    }

    /// <summary>Adds a part of a quad, given in the quad's own space.</summary>
    public void Add(in BatchStyle style, in PlacedQuad quad, Rect part, Rect uv) =>
        AddBetween(style, quad, part.Min, part.Max, uv);

    /// <summary>Adds what lies between two rectangles.</summary>
    public void AddFrame(in BatchStyle style, in PlacedQuad quad, Rect outer, Rect inner, Rect uv)
    {
        // Full-width strips below and above, then the left and right sides between them. None
        // overlap, so a blended pixel is not drawn twice.
        AddBetween(style, quad, outer.Min, new Vector2(outer.Max.X, inner.Y), uv);
        AddBetween(style, quad, new Vector2(outer.X, inner.Max.Y), outer.Max, uv);
        AddBetween(style, quad, new Vector2(outer.X, inner.Y), new Vector2(inner.X, inner.Max.Y), uv);
        AddBetween(style, quad, new Vector2(inner.Max.X, inner.Y), new Vector2(outer.Max.X, inner.Max.Y), uv);
    }

    public void Draw(Vector2 screenSize)
    {
        gpu.SetFlat();
        gpu.Gl.BindVertexArray(vertexArray);
        // The vertex array does not restore this binding, which the upload needs.
        gpu.Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gpu.Gl.BufferData<InterfaceVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), GLEnum.StreamDraw);
        for (int run = 0; run < runs.Count; run++)
        {
            // Two quads of one style and then one of another give runs starting at 0 and 12, drawn
            // with 12 and 6 vertices.
            int end = run + 1 < runs.Count ? runs[run + 1].Start : vertices.Count;
            Draw(runs[run].Style, runs[run].Start, end, screenSize);
        }

        vertices.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(vertexArray);
        gpu.Gl.DeleteBuffer(buffer);
    }

    private void AddBetween(in BatchStyle style, in PlacedQuad quad, Vector2 min, Vector2 max, Rect uv)
    {
        if (runs.Count == 0 || runs[^1].Style != style)
            runs.Add((style, vertices.Count));
        // Two triangles share the diagonal from bottom right to top left, six vertices in all.
        var bottomRight = quad.VertexAt(new Vector2(max.X, min.Y), uv);
        var topLeft = quad.VertexAt(new Vector2(min.X, max.Y), uv);
        vertices.AddRange(quad.VertexAt(min, uv), bottomRight, topLeft, topLeft, bottomRight, quad.VertexAt(max, uv));
    }

    private void Draw(in BatchStyle style, int start, int end, Vector2 screenSize)
    {
        // Without a program the run is skipped, and its vertices are still cleared with the rest.
        if (shaders.Use("Renderer/Interface", style.Features) is not { } program)
            return;
        program.Set("_Setting", new Vector4(screenSize, 0, 0));
        style.Texture?.Bind(TextureUnits.Main, style.Shrinks);
        gpu.SetClip(style.Clip);
        gpu.SetPremultipliedBlend(style.Blends);
        gpu.Gl.DrawArrays(GLEnum.Triangles, start, (uint)(end - start));
    }
}
