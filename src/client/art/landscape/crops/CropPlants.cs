/*
 * Turns a crop's style and stage into vertices and triangles in the mesh it was given, one plant
 * or stretch of row per call. CropRows makes one at each step along a row and calls the method
 * that fits the form. Apart from Ridge and Tree, each plant is a Stem that sets points around its
 * root, which Knob and Spike join into pyramids. Add has to hand out consecutive indices, since
 * triangles are given by offsets from an index it returned.
 */
namespace Tarvel.Art.Landscapes;

/// <summary>Adds the plants of a crop to a mesh, each in as few triangles as will read from above.</summary>
internal readonly struct CropPlants(MeshBuilder mesh, Terrain terrain, CropStyle style, Slot colour, int stage)
{
    private readonly Material material = Palette.MaterialOf(colour);

    private bool IsSeasonal => colour == style.Seasonal;

    private bool IsGrown => stage >= Planting.Grown;

    private float Height => style.Height * (IsGrown ? 1 : .55f);

    // A plant shows its fruit or its root once ripe; a ridge is in flower just before.
    private Slot? Produce => stage >= Planting.Ripe ? style.Accent : null;

    /// <summary>A stretch of row as a lumpy roof-shaped strip, closed at both ends.</summary>
    public void Ridge(Vector2 from, Vector2 to, Vector2 across)
    {
        bool blooms = style.Form != CropForm.Ears;
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / (blooms ? 1.4f : 2.4f)));
        var foot = blooms ? new Vector3(.34f, .58f, .7f) : new Vector3(.86f, .8f, .72f);
        var bloom = stage == Planting.Grown && style.Accent is { } accent ? Palette.MaterialOf(accent) : material;
        var side = across * Terrain.RowPitch * .72f;
        for (int i = 0; i <= steps; i++)
        {
            // Noise is read at the point itself, so where one ridge ends and the next begins both
            // get the same section and the strip shows no step.
            var point = Vector2.Lerp(from, to, (float)i / steps);
            float lump = Noise.Value(point * 1.7f), wave = .86f + .28f * Noise.Value(point / 9);
            var top = Vector3.UnitY * Height * (blooms ? .8f + .9f * lump : .95f + .35f * lump);
            var crest = terrain.PointAt(point + across * (Noise.Value(point * 1.3f) - .5f) * .7f) + top;
            int v = mesh.Add(terrain.PointAt(point - side), default, material, foot * wave);
            mesh.Add(crest, top, lump > .62f ? bloom : material, Vector3.Lerp(foot, new(1.12f), .72f + .4f * lump) * wave);
            mesh.Add(terrain.PointAt(point + side), default, material, foot * wave);
            // Each section is three vertices, foot, crest and foot, from v to v + 2, and the
            // section before it starts at v - 3. The first has nothing behind it to join, so it
            // only closes the end.
            if (i == 0)
            {
                mesh.Triangle(v, v + 2, v + 1);
                continue;
            }

            mesh.Quad(v - 3, v - 2, v + 1, v);
            mesh.Quad(v - 2, v - 1, v + 2, v + 1);
            if (i == steps)
                mesh.Triangle(v, v + 1, v + 2);
        }
    }

    /// <summary>A three-sided stalk and four one-triangle leaves.</summary>
    public void Stalk(Vector2 point, float heading, float chance)
    {
        // The fraction of chance * 7 serves as a second random number, so that height does not
        // simply follow the turn: a chance of .3 gives .1 and a stalk of 2.97, and .5 gives .5 and
        // 3.25, before Height.
        var plant = new Stem(mesh, terrain.PointAt(point), heading + chance * .9f, (2.9f + .7f * (chance * 7 % 1)) * Height, Tone(point));
        var tassel = IsSeasonal ? Slot.Tassel : IsGrown ? style.Accent ?? Slot.PaleEars : colour;
        plant.Spike(material, Palette.MaterialOf(tassel), .34f);
        if (IsGrown && style.Accent is { } ear)
            plant.Knob(Palette.MaterialOf(ear), .3f * Height, .85f, 1.15f);
        for (int i = 0; i < 4; i++)
        {
            // A leaf's reach goes with the square root of Height, so that short crops stay leafy:
            // a grown leek, at .42, has leaves of about .75 where plain scaling would give .48.
            float angle = i * 1.7f, y = .42f + i * .08f;
            mesh.Triangle(
                plant.Point(material, angle - 1.5f, .42f, y, .85f),
                plant.Point(material, angle, 1.15f * MathF.Sqrt(Height), y + .13f, 1.3f),
                plant.Point(material, angle + 1.5f, .42f, y, .85f));
        }
    }

    /// <summary>A leafy stalk under a flower with a dark heart, tilted towards +z.</summary>
    public void Head(Vector2 point, float chance)
    {
        // For a chance from 0 to 1 the turn stays within half a radian, because the flower's tilt
        // turns with it and would otherwise face away from +z.
        var plant = new Stem(mesh, terrain.PointAt(point), chance - .5f, (1.9f + .6f * (chance * 7 % 1)) * Height, Tone(point));
        var leaves = Palette.MaterialOf(IsSeasonal ? Slot.Maize : Slot.DeepLeaf);
        plant.Spike(leaves, leaves, .8f);
        if (!IsGrown)
            return;
        int heart = plant.Point(material, 0, 0, 1.04f, .3f);
        for (int i = 0; i < 5; i++)
            plant.Point(material, i * MathF.Tau / 5, .68f, 1 + .12f * MathF.Sin(i * MathF.Tau / 5), 1.3f);
        for (int i = 0; i < 5; i++)
            mesh.Triangle(heart + 1 + i, heart + 1 + (i + 1) % 5, heart);
    }

    /// <summary>Leaves that spread from a heart on the ground.</summary>
    public void Rosette(Vector2 point, float chance)
    {
        float size = (.85f + .3f * chance) * Height;
        var plant = new Stem(mesh, terrain.PointAt(point), chance * MathF.Tau, size, Tone(point));
        for (int i = 0; i < 4; i++)
        {
            float angle = i * MathF.Tau / 4;
            mesh.Triangle(
                plant.Point(material, angle + MathF.PI, .15f, .15f, .6f),
                plant.Point(material, angle - .5f, size, .6f, 1.1f),
                plant.Point(material, angle + .5f, size, .6f, 1.3f));
        }

        if (Produce is { } heart)
            plant.Knob(Palette.MaterialOf(heart), .42f * size, .45f, .95f);
    }

    /// <summary>A small round bush.</summary>
    public void Bush(Vector2 point, float chance)
    {
        var plant = new Stem(mesh, terrain.PointAt(point), chance * MathF.Tau, (1 + .4f * chance) * Height, Tone(point));
        plant.Knob(material, IsGrown ? .95f : .7f, .15f, 1);
        // Once grown, bushes with a chance above .5 show the accent, and all do when ripe. Moving
        // the root brings the small knob out at the side of the large one.
        if (IsGrown && style.Accent is { } accent && (Produce is not null || chance > .5f))
            (plant with { Root = plant.Root + new Vector3(.2f, 0, .3f) }).Knob(Palette.MaterialOf(accent), .4f, .65f, .95f);
    }

    public void Tree(Vector2 point, float chance)
    {
        // Without the cast, whole-number division would give 0 for every stage below Grown. Stage
        // 0 gives .4 and halfway to Grown gives .725.
        float scale = float.Lerp(.4f, 1.05f, MathF.Min(1, (float)stage / Planting.Grown));
        var tree = style.Accent is null ? ModelCatalog.MeshOf(nameof(Plants.OliveTree)) : FruitTrees.Of(IsSeasonal ? Slot.Fruit : Produce, style.Height);
        mesh.Append(tree, Kit.Pose(terrain.PointAt(point), chance * MathF.Tau, scale), new(Tone(point)));
    }

    private static float Tone(Vector2 point) => .85f + .3f * Noise.Value(point / 7);

    private readonly record struct Stem(MeshBuilder Mesh, Vector3 Root, float Turn, float Height, float Tone)
    {
        /// <summary>
        /// Places a point by its angle and radius around the root and its share of the stem's
        /// height, and returns its index. Angles run from +x towards -z.
        /// </summary>
        public int Point(Material material, float angle, float radius, float share, float shade)
        {
            var sprout = new Vector3(MathF.Cos(Turn + angle) * radius, share * Height, -MathF.Sin(Turn + angle) * radius);
            return Mesh.Add(Root + sprout, sprout, material, new(shade * Tone));
        }

        /// <summary>A low pyramid between two shares of the height.</summary>
        public void Knob(Material material, float radius, float from, float to)
        {
            // The tip goes in first, so the ring lies at tip + 1 to tip + 4, and the remainder
            // below joins the last side to the first.
            int tip = Point(material, 0, 0, to, 1.25f);
            for (int i = 0; i < 4; i++)
                Point(material, i * MathF.Tau / 4, radius, from, .85f);
            for (int i = 0; i < 4; i++)
                Mesh.Triangle(tip + 1 + i, tip + 1 + (i + 1) % 4, tip);
        }

        public void Spike(Material foot, Material top, float radius)
        {
            int tip = Point(top, 0, 0, 1, 1.1f);
            for (int i = 0; i < 3; i++)
                Point(foot, i * MathF.Tau / 3, radius, 0, .55f);
            for (int i = 0; i < 3; i++)
                Mesh.Triangle(tip + 1 + i, tip + 1 + (i + 1) % 3, tip);
        }
    }
}
