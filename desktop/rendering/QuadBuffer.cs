/*
 * Fill sends a fresh set of vertices, lengthening the index list when it is too short, and Draw
 * then issues a run of those quads. Only the constructor binds the vertex array and its two
 * buffers, so both methods rely on those bindings staying current.
 */
using Silk.NET.OpenGL;

namespace QuindleVimble.Desktop;

/// <summary>The frame's vertices on the graphics card, with the indices that make two triangles of each quad.</summary>
internal sealed unsafe class QuadBuffer
{
    private static readonly uint[] QuadCorners = [0, 1, 2, 0, 2, 3];

    /// <summary>The fields of <see cref="Vertex"/>, in order.</summary>
    private static readonly (int Count, VertexAttribPointerType Type, int Offset)[] Attributes =
    [
        (2, VertexAttribPointerType.Float, 0),
        (2, VertexAttribPointerType.Float, 8),
        (4, VertexAttribPointerType.UnsignedByte, 16),
        (2, VertexAttribPointerType.Float, 20),
    ];

    private readonly GL _gl;
    private int _indexedQuads;

    public QuadBuffer(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        for (uint i = 0; i < Attributes.Length; i++)
        {
            var (count, type, offset) = Attributes[i];
            // Bytes are scaled so that 255 reaches the shader as 1.
            bool normalized = type == VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, count, type, normalized, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public void Fill(ReadOnlySpan<Vertex> vertices)
    {
        int quads = vertices.Length / 4;
        // Indices depend only on the number of quads, so they are rebuilt only on growth, with
        // room to spare: 10 quads index 4096, 5000 index 10000.
        if (quads > _indexedQuads)
            IndexQuads(Math.Max(quads * 2, 4096));

        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// The last argument is a byte offset into the bound index buffer: quad 2 starts at 2 * 6 * 4 =
    /// 48.
    /// </summary>
    public void Draw(int firstQuad, int quads) => _gl.DrawElements(
        PrimitiveType.Triangles,
        (uint)(quads * QuadCorners.Length),
        DrawElementsType.UnsignedInt,
        (void*)(firstQuad * QuadCorners.Length * sizeof(uint)));

    private void IndexQuads(int quads)
    {
        uint[] indices = new uint[quads * QuadCorners.Length];
        // For quad 1, i runs from 6 to 11 and gives 4, 5, 6, 4, 6, 7.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / QuadCorners.Length * 4) + QuadCorners[i % QuadCorners.Length];

        _gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = quads;
    }
}
