namespace Tarvel.Platform.World;

/// <summary>Triangles that never change, so that any number of models and games can share them.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private readonly Occluder[] occluders;

    internal Mesh(Vertex[] vertices, int[] indices, Occluder[] occluders)
    {
        (this.vertices, this.indices, this.occluders) = (vertices, indices, occluders);
        SoleSlot = vertices.Length > 0 ? vertices[0].Slot : null;
        foreach (ref readonly var vertex in Vertices)
        {
            Bounds = Bounds.Include(vertex.Position);
            if (vertex.Slot != SoleSlot)
                SoleSlot = null;
        }
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>The masses that darken the ground where the mesh stands.</summary>
    public ReadOnlySpan<Occluder> Occluders => occluders;

    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>The slot of a mesh that has only one; such a mesh costs nothing while that slot has no growth.</summary>
    public byte? SoleSlot { get; }
}
