/*
 * Fills a scene with a landscape's scenery, a camera, crops, buildings and animals. Build first
 * makes the scenery with room for the buildings and adds it to the scene, because Place and Herd
 * need its terrain to set things on the ground. Fields are then painted and planted from Crops by
 * index. Animals and the tractor get an Amble, which moves them at each update, while the
 * buildings are marked static.
 */
namespace Tarvel.Showcase;

/// <summary>A farm with no game behind it: a few buildings, a different crop in each field, and some life.</summary>
public static class ShowFarm
{
    private static readonly Prop[] Buildings =
    [
        new("Farmhouse", new(-44, -21), 0, 1.12f), new("Barn", new(-16, -27), 0, 1.05f), new("Silo", new(10, -28), 20, 1.1f),
        new("Barn", new(28, -27), 0, .9f), new("Methanizer", new(57, -27), 0, 1), new("PigUnit", new(24, 10), 0, 1.1f),
        new("PigUnit", new(24, 35), 0, 1.1f), new("Silo", new(56, 9), 0, .9f), new("Beehives", new(-56, 38), 0, 1.3f),
    ];

    /// <summary>
    /// The position in this list is the number of the field, and an empty name leaves that field
    /// unsown. The length also limits how many outlines are used, so adding a crop adds a field
    /// where the landscape has one.
    /// </summary>
    private static readonly string[] Crops =
    [
        "Wheat4", "", "Rapeseed3", "Maize3", "Beet1", "Phacelia3", "Barley4", "", "Sunflower4", "Wheat3", "Maize4", "Beet3",
        "Flax3", "Clover4", "Wheat1", "Peas3",
    ];

    public static Scenery Build(Scene scene, Landscape landscape)
    {
        var outlines = new Cadastre(landscape).FieldOutlines().Take(Crops.Length).Select(outline => outline.Corners);
        var sites = Buildings.Select(building => Site.Of(ModelCatalog.MeshOf(building.Model), building.At, building.Yaw, building.Scale));
        var scenery = Scenery.Build(landscape, outlines, sites);
        var terrain = scene.Add(scenery.Stage).Terrain;
        scene.Add(new Camera()).Overlook(Vector3.Zero, 260);

        foreach (var (i, ground) in scenery.Fields.Index())
        {
            bool isSown = Planting.TryParse(Crops[i], null, out var planting);
            // Of the two unsown fields, number 1 is stubble, where the tractor drives, and number
            // 7 is bare.
            ground.Paint(!isSown ? i == 1 ? GroundLayer.Harvested : GroundLayer.Bare
                : planting.Stage == Planting.Ripe ? GroundLayer.Ripe : GroundLayer.Sown);
            ground.Plant(isSown ? planting : null);
        }

        foreach (var building in Buildings)
            Place(scene, terrain, building).IsStatic = true;
        string[] herds = ["BlackPiedCow", "Pig", "Sheep"];
        // The index counts paddocks, not lots, so the herds take turns and a fourth paddock would
        // get cows again. A reach of .35 of the paddock's size on either side of the centre leaves
        // a margin to its edges.
        foreach (var (i, paddock) in scenery.Lots.Where(lot => lot.LandUse.Use == Use.Paddock).Index())
            Herd(scene, terrain, herds[i % herds.Length], paddock.Outline.Center, (paddock.Outline.Max - paddock.Outline.Min) * .35f, 8);
        Herd(scene, terrain, "Hen", new(-20, -5), new(6, 3), 8);
        Herd(scene, terrain, "RedTractor", scenery.Fields[1].Area.Shape.Center, Vector2.Zero, 1);
        return scenery;
    }

    private static Model Place(Scene scene, Terrain terrain, Prop prop)
    {
        var model = scene.Root.AddChild(prop.Model).Add(new Model { Mesh = ModelCatalog.MeshOf(prop.Model) });
        (model.Owner.Position, model.Owner.Rotation, model.Owner.Scale) = (terrain.PointAt(prop.At), new(0, prop.Yaw, 0), new(prop.Scale));
        return model;
    }

    // Homes on a sunflower spiral keep the animals apart.
    private static void Herd(Scene scene, Terrain terrain, string model, Vector2 center, Vector2 reach, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Each step turns by 2.4 radians, about 137.5 degrees, and the square root spreads the
            // homes evenly over the area. With 8 animals the distances run from .22 to .96 of the
            // reach.
            var home = center + reach * new Vector2(MathF.Cos(i * 2.4f), MathF.Sin(i * 2.4f)) * MathF.Sqrt((i + .4f) / count);
            // A lone model circles 12 metres from its home, the members of a herd 1 metre. The
            // index serves as phase, so that they do not move in step.
            Place(scene, terrain, new(model, home, 0, model == "Hen" ? 1.2f : 2))
                .Owner.Add(new Amble(terrain, home, count == 1 ? 12 : 1, i));
        }
    }

    private sealed class Amble(Terrain terrain, Vector2 home, float radius, float phase) : Component
    {
        protected override void OnUpdate()
        {
            // The angle follows from the clock and is not accumulated, so the frame rate does not
            // alter the path. At .15 radians a second a circle takes about 42 seconds.
            float angle = phase + (float)App.Time.Now * .15f;
            var outward = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Owner.Position = terrain.PointAt(home + outward * radius);
            // A quarter turn from the outward direction makes the model face along its circle.
            Owner.Rotation = new(0, float.RadiansToDegrees(outward.Perpendicular().Yaw()), 0);
        }
    }
}
