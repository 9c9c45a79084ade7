namespace Tarvel.Platform.World;

/// <summary>Gathers triangles, wound anticlockwise seen from outside, into a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder(int vertexCapacity = 0, int indexCapacity = 0)
{
    private readonly List<Vertex> vertices = new(vertexCapacity);
    private readonly List<int> indices = new(indexCapacity);
    private readonly List<Occluder> occluders = [];

    public int VertexCount => vertices.Count;

    /// <summary>Adds a corner and returns its index. Corners near the ground get less of the sky's light.</summary>
    public int Add(Vector3 position, Vector3 sprout, Material material, Vector3 tint, float heightAboveGround = 16)
    {
        tint *= 128;
        vertices.Add(new(
            position, sprout, Byte(tint.X), Byte(tint.Y), Byte(tint.Z), material.Slot, material.Finish, Byte(heightAboveGround * 16)));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange(a, b, c);

    public void Quad(int a, int b, int c, int d) => indices.AddRange(a, b, c, a, c, d);

    public void Add(Occluder occluder) => occluders.Add(occluder);

    /// <summary>Adds a moved and tinted copy of a mesh's triangles.</summary>
    public void Append(Mesh mesh, in Matrix4x4 pose, Vector3 tint)
    {
        int first = vertices.Count;
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, pose),
                Sprout = Vector3.TransformNormal(vertex.Sprout, pose),
                Red = Byte(vertex.Red * tint.X),
                Green = Byte(vertex.Green * tint.Y),
                Blue = Byte(vertex.Blue * tint.Z),
            });
        }

        foreach (int index in mesh.Indices)
            indices.Add(first + index);
    }

    public Mesh Build() => new([.. vertices], [.. indices], [.. occluders]);

    private static byte Byte(float value) => (byte)Math.Clamp((int)value, 0, 255);
}
