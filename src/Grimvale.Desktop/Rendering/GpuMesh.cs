/*
 * Draws ranges of one mesh from a vertex array and buffers that it owns until Dispose. Each Draw
 * binds the array and, if the mesh's version differs from the one last sent, uploads all vertices,
 * and the indices too where 16 bits can hold them. A buffer is replaced only when the data outgrow
 * it.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Grimvale.Desktop;

/// <summary>A mesh's copy on the graphics card, refreshed when the mesh commits a change.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    /// <summary>The fields of <see cref="Vertex"/>, in the order of the shader's inputs.</summary>
    private static readonly (int Count, int Type, int Offset)[] Layout =
        [(3, Gl.Float, 0), (3, Gl.Float, 12), (2, Gl.Float, 24), (4, Gl.UnsignedByte, 32), (1, Gl.Int, 36)];

    private readonly uint array = Rlgl.LoadVertexArray();
    /// <summary>
    /// Bytes is the room in the buffer, which can exceed what the mesh now fills.
    /// </summary>
    private (uint Id, int Bytes) vertexBuffer;
    private (uint Id, int Bytes) indexBuffer;
    private int version = -1;
    private bool isIndexed;

    public void Draw(SubMesh range)
    {
        // Bound before Upload, because attribute settings and the index buffer's binding are
        // recorded in the bound array.
        Rlgl.EnableVertexArray(array);
        if (version != mesh.Version)
            Upload();

        if (isIndexed)
            Rlgl.DrawVertexArrayElements(range.FirstIndex, range.IndexCount, null);
        else
            Rlgl.DrawVertexArray(range.FirstIndex, range.IndexCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
        Rlgl.UnloadVertexBuffer(indexBuffer.Id);
    }

    private void Upload()
    {
        version = mesh.Version;

        // The GL layer draws 16-bit indices only, so a larger mesh goes up with a vertex for every corner.
        isIndexed = mesh.Vertices.Count <= ushort.MaxValue;
        // Corners follow the order of the indices, so a range's FirstIndex and IndexCount count
        // vertices just as well: two triangles sharing an edge go from 4 vertices to 6.
        UploadVertices(CollectionsMarshal.AsSpan(isIndexed ? mesh.Vertices : Corners(mesh)));
        if (isIndexed)
            UploadIndices(CollectionsMarshal.AsSpan(mesh.Indices));
    }

    private static List<Vertex> Corners(Mesh mesh) => mesh.Indices.ConvertAll(index => mesh.Vertices[index]);

    private void UploadVertices(ReadOnlySpan<Vertex> vertices)
    {
        var bytes = vertices.Length * sizeof(Vertex);
        if (bytes > vertexBuffer.Bytes)
        {
            Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
            vertexBuffer = (Rlgl.LoadVertexBuffer(null, Room(bytes), mesh.IsDynamic), Room(bytes));
            // Attributes refer to the buffer bound when they are set, so a new buffer needs them
            // set again. Byte colours are normalised: 255 reaches the shader as 1.
            for (var i = 0u; i < Layout.Length; i++)
            {
                var (count, type, offset) = Layout[(int)i];
                Rlgl.SetVertexAttribute(i, count, type, type == Gl.UnsignedByte, sizeof(Vertex), offset);
                Rlgl.EnableVertexAttribute(i);
            }
        }

        fixed (Vertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer.Id, first, bytes, 0);
    }

    private void UploadIndices(ReadOnlySpan<int> indices)
    {
        var bytes = indices.Length * sizeof(ushort);
        if (bytes > indexBuffer.Bytes)
        {
            Rlgl.UnloadVertexBuffer(indexBuffer.Id);
            indexBuffer = (Rlgl.LoadVertexBufferElement(null, Room(bytes), mesh.IsDynamic), Room(bytes));
        }

        var narrow = ArrayPool<ushort>.Shared.Rent(indices.Length);
        // The cast loses nothing: at most 65535 vertices give indices up to 65534.
        for (var i = 0; i < indices.Length; i++)
            narrow[i] = (ushort)indices[i];
        fixed (ushort* first = narrow)
            Rlgl.UpdateVertexBufferElements(indexBuffer.Id, first, bytes, 0);
        ArrayPool<ushort>.Shared.Return(narrow);
    }

    /// <summary>
    /// Doubling spares a growing dynamic mesh frequent reallocation: 300 indices take 600 bytes and
    /// get 1200, enough for 600 indices.
    /// </summary>
    private int Room(int bytes) => mesh.IsDynamic ? bytes * 2 : bytes;
}
