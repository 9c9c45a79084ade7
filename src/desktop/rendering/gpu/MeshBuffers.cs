/*
 * Keeps a vertex array, a vertex buffer and an index buffer for each mesh that has been drawn.
 * Draw uploads a mesh on its first use and afterwards only binds it; KeepOnly frees the rest, and
 * a mesh freed there is uploaded again if it is drawn later. Draw chooses no program, so the
 * caller puts an Effect in use first.
 */
namespace Tarvel.Desktop.Rendering;

/// <summary>Draws meshes, each uploaded when first needed.</summary>
internal sealed unsafe class MeshBuffers(GL gl) : IDisposable
{
    // Position; sprout; tint and slot; finish and height.
    private static readonly (int Size, GLEnum Type, int Offset)[] Attributes =
        [(3, GLEnum.Float, 0), (3, GLEnum.Float, 12), (4, GLEnum.UnsignedByte, 24), (4, GLEnum.UnsignedByte, 28)];

    private readonly Dictionary<Mesh, (uint Array, uint Vertices, uint Indices)> uploaded = [];

    public void Draw(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var buffers))
            uploaded[mesh] = buffers = Upload(mesh);
        gl.BindVertexArray(buffers.Array);
        // With an index buffer bound, null means an offset of zero into it.
        gl.DrawElements(GLEnum.Triangles, (uint)mesh.Indices.Length, GLEnum.UnsignedInt, null);
    }

    /// <summary>Frees the buffers of every mesh but some.</summary>
    public void KeepOnly(HashSet<Mesh> wanted)
    {
        foreach (var (mesh, buffers) in uploaded)
        {
            if (wanted.Contains(mesh))
                continue;
            gl.DeleteVertexArray(buffers.Array);
            gl.DeleteBuffer(buffers.Vertices);
            gl.DeleteBuffer(buffers.Indices);
            // Removing an entry does not upset the enumeration of a Dictionary.
            uploaded.Remove(mesh);
        }
    }

    public void Dispose() => KeepOnly([]);

    private (uint, uint, uint) Upload(Mesh mesh)
    {
        var (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        // The vertex array records this binding, so it must already be bound; Draw then needs to
        // bind nothing else.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        for (uint i = 0; i < Attributes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            // The loop index is the attribute's location in the shaders. Bytes are not normalised:
            // 255 arrives as 255.0.
            gl.VertexAttribPointer(i, Attributes[i].Size, Attributes[i].Type, false, (uint)sizeof(Vertex), (void*)Attributes[i].Offset);
        }

        return (array, vertices, indices);
    }
}
