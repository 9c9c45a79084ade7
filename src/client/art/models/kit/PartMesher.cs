/*
 * Turns each part into vertices, triangles and sometimes an occluder, all gathered in one
 * MeshBuilder. Build makes a short-lived mesher per part; AddSolid picks the shape, Ring and
 * Square lay down corners, and Band, Tip and AddPrism join them by index. The joining relies on
 * the corners of a ring being added one after another, with nothing in between. Both kinds of ring
 * run the same way round, from +x towards -z, which keeps the winding of the triangles consistent.
 */
namespace Tarvel.Art.Models;

/// <summary>Turns parts into triangles. Every shape is a stack of rings, closed by a fan or a point.</summary>
public readonly struct PartMesher
{
    // Leaves run from cool and dark underneath to warm and light on top.
    private static readonly Vector3 LeafUnderside = new(.62f, .72f, .82f), LeafTop = new(1.2f, 1.14f, .95f);

    private readonly MeshBuilder mesh;
    private readonly Part part;
    private readonly Material material;

    private PartMesher(MeshBuilder mesh, Part part) => (this.mesh, this.part, material) = (mesh, part, Palette.MaterialOf(part.Slot));

    public static Mesh Build(IEnumerable<Part> parts)
    {
        var mesh = new MeshBuilder();
        foreach (var part in parts)
        {
            var mesher = new PartMesher(mesh, part);
            mesher.AddSolid();
            mesher.AddOccluder();
        }

        return mesh.Build();
    }

    private void AddSolid()
    {
        switch (part.Shape)
        {
            case Shape.Cone:
                Tip(Ring(1, 0), Corner(0, 1, 0));
                break;
            case Shape.Blob:
                AddBlob();
                break;
            case Shape.Cylinder:
                AddPrism(Ring(1, 0), Ring(part.Taper, 1));
                break;
            default:
                // Square lays four corners, so boxes and gables must keep Sides at 4. A gable's
                // top has no depth, so its corners meet in pairs along the ridge.
                AddPrism(Square(1, 0, 1), Square(part.Taper, 1, part.Shape == Shape.Gable ? 0 : part.Taper));
                break;
        }
    }

    private void AddBlob()
    {
        // Five sides give two rings, at latitudes -30 and 30 degrees; eight give three, at -45, 0
        // and 45. Each ring is twisted half a step beyond the last, and below stays -1 until there
        // is a ring to join to.
        int rings = Math.Max(2, (part.Sides + 1) / 2 - 1), below = -1;
        for (int i = 0; i < rings; i++)
        {
            float latitude = MathF.PI * ((i + 1f) / (rings + 1) - .5f);
            int ring = Ring(MathF.Cos(latitude), MathF.Sin(latitude), twist: i * .5f);
            if (below >= 0)
                Band(below, ring);
            below = ring;
        }

        Tip(below, Corner(0, .94f, 0));
    }

    private void AddPrism(int bottom, int top)
    {
        Band(bottom, top);
        for (int i = 1; i < part.Sides - 1; i++)
        {
            mesh.Triangle(top, top + i, top + i + 1);
            // The base is left out while the part leans less than about 26 degrees (cosine .9). A
            // wheel, turned by 90, needs both ends.
            if (!IsUpright)
                mesh.Triangle(bottom, bottom + i + 1, bottom + i);
        }
    }

    private bool IsUpright => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, part.Pose)).Y > .9f;

    private void AddOccluder()
    {
        // The last argument is true for cylinders, cones and blobs, so it depends on the order of
        // the Shape enum.
        var occluder = new Occluder(default, part.Size.Flat(), Vector2.UnitX, part.Size.Y, part.Shape > Shape.Gable).Transform(part.Pose);
        if (MathF.Min(occluder.HalfSize.X, occluder.HalfSize.Y) >= .6f && part.Size.Y >= .5f)
            mesh.Add(occluder);
    }

    private int Corner(float x, float y, float z)
    {
        var (local, tint) = (new Vector3(x, y, z) * part.Size, part.Tint);
        if (material.Finish == Finish.Foliage)
        {
            // The hash takes the running vertex count, so a part added earlier in the list changes
            // the leaves that follow.
            local *= .9f + .2f * Noise.Hash(mesh.VertexCount, material.Slot);
            tint *= Vector3.Lerp(LeafUnderside, LeafTop, part.Shape == Shape.Blob ? y * .5f + .5f : .3f + .7f * y);
        }

        var sprout = Vector3.TransformNormal(local, part.Pose);
        var position = part.Pose.Translation + sprout;
        return mesh.Add(position, sprout, material, tint, position.Y);
    }

    private int Ring(float radius, float y, float twist = 0)
    {
        for (int i = 0; i < part.Sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + twist) * MathF.Tau / part.Sides);
            Corner(cos * radius, y, -sin * radius);
        }

        return mesh.VertexCount - part.Sides;
    }

    private int Square(float x, float y, float z)
    {
        int first = Corner(x, y, -z);
        Corner(-x, y, -z);
        Corner(-x, y, z);
        Corner(x, y, z);
        return first;
    }

    private void Band(int low, int high)
    {
        for (int i = 0; i < part.Sides; i++)
        {
            int next = (i + 1) % part.Sides;
            mesh.Triangle(low + i, low + next, high + i);
            mesh.Triangle(low + next, high + next, high + i);
        }
    }

    private void Tip(int ring, int tip)
    {
        for (int i = 0; i < part.Sides; i++)
            mesh.Triangle(ring + i, ring + (i + 1) % part.Sides, tip);
    }
}
