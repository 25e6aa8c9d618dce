/*
 * Copies a draw list's vertices to the graphics card and leaves the vertex array bound for the
 * draws that follow. Load must therefore run before the list's batches are drawn.
 */
using Raylib_cs;

namespace Brindlecay.Desktop;

/// <summary>The vertices of the draw list being rendered. It grows to hold the longest list.</summary>
internal sealed unsafe class GlVertexBuffer : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private uint buffer;
    private int capacity;

    public void Load(ReadOnlySpan<Vertex> vertices)
    {
        // Bound before Grow, which records the attribute layout in whichever array is bound.
        Rlgl.EnableVertexArray(array);
        // Doubling leaves room: a list of 1000 makes space for 2000, and lists up to that length
        // reuse the buffer.
        if (vertices.Length > capacity)
            Grow(vertices.Length * 2);
        if (vertices.IsEmpty)
            return;
        fixed (Vertex* first = vertices)
            Rlgl.UpdateVertexBuffer(buffer, first, vertices.Length * sizeof(Vertex), 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(array);
    }

    private void Grow(int vertices)
    {
        Rlgl.UnloadVertexBuffer(buffer);
        capacity = vertices;
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);

        // The order and sizes must match the fields of Vertex and the locations 0 to 3 in
        // ShaderSource.Vertex.
        ReadOnlySpan<(int Count, int Type)> layout =
        [
            (2, Rlgl.FLOAT),
            (2, Rlgl.FLOAT),
            (4, Rlgl.FLOAT),
            (4, Rlgl.UNSIGNED_BYTE),
        ];
        var offset = 0;
        for (var index = 0u; index < layout.Length; index++)
        {
            var (count, type) = layout[(int)index];
            // Bytes are normalised, so 255 reaches the shader as 1.0.
            Rlgl.SetVertexAttribute(index, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(index);
            // The offsets come out as 0, 8, 16 and 32. The advance counts in floats, so the byte
            // colour has to stay last.
            offset += count * sizeof(float);
        }
    }
}
