/*
 * Builds small landscapes in memory and checks the terrain cells, fixtures and fields that come
 * out, then feeds faulty descriptions to the content loader. Scenery.Build turns a Landscape,
 * field outlines and building sites into a Stage and a list of Fields, and painting or planting a
 * field changes that same Stage. The tests therefore compare the Stage before and after, or
 * against a second one built from the same input.
 */
namespace Tarvel.Tests.Art;

public sealed class LandscapeTests
{
    /// <summary>
    /// The size has to be a multiple of 32, as the faulty case of 500 further down shows; 320 is 10
    /// times 32.
    /// </summary>
    private static readonly Landscape Small = new() { size = 320, yard = new(60, 40), cuts = [new(Border.Stream, new(-90, 0), 90)] };

    // Concave, clockwise, and across several of the landscape's own hedges.
    private static readonly Vector2[] Elbow = [new(40, -90), new(40, 60), new(130, 60), new(130, 20), new(75, 20), new(75, -90)];

    [Fact]
    public void Every_model_builds_and_every_slot_has_a_colour()
    {
        Assert.All(ModelCatalog.Names, name => Assert.InRange(ModelCatalog.MeshOf(name).Bounds.Size.Length(), .1f, 200));
        // Walks the enum, so a slot added without a material fails here.
        Assert.All(Enum.GetValues<Slot>(), slot => Assert.InRange(Palette.MaterialOf(slot).Slot, 0, Look.Slots - 1));
        // Ground layers are cast straight to slots, so both enums must give the same name to the
        // same number. Inserting a member in one of them alone breaks this.
        Assert.All(Enum.GetValues<GroundLayer>(), layer => Assert.Equal(layer.ToString(), ((Slot)layer).ToString()));
    }

    [Fact]
    public void Any_outline_becomes_a_field_that_the_scenery_keeps_clear_of_as_it_does_of_a_building()
    {
        var site = new Site(new(-50, 90), new(30, 14), Yaw: 30);
        var scenery = Scenery.Build(Small, [Elbow], [site]);
        var (terrain, outline) = (scenery.Stage.Terrain, new Polygon(Elbow));
        // Painting the field Bare gives its cells a layer that the loop can look for.
        scenery.Fields[0].Paint(GroundLayer.Bare);

        // Visits points at half units, row by row, from 30.5 to 140.5 across and from -99.5 to
        // 69.5 down. That is the box around the Elbow with a margin of about ten, so cells wrongly
        // given to the field outside it are found too.
        for (var point = new Vector2(30.5f, -99.5f); point.Y < 70; point = point.X < 140 ? point + Vector2.UnitX : new(30.5f, point.Y + 1))
        {
            int index = terrain.IndexOf(point);
            bool showsField = terrain.Edges[index].Plot > 0 && terrain.Cells[index] is { Area: 1, Layer: (int)GroundLayer.Bare };
            // Points within 2 units of the outline are left out, as there the cell may fall to
            // either side. Depth is positive inside and negative outside, hence the absolute
            // value.
            if (MathF.Abs(outline.Depth(point)) > 2)
                Assert.True(outline.Contains(point) == showsField, $"at {point}");
        }

        // Crowns may overhang, but nothing stands there.
        foreach (var vertex in scenery.Stage.Fixtures.SelectMany(fixture => fixture.Mesh.Vertices.ToArray())
            .Where(vertex => vertex.Height == 0))
            Assert.True(outline.Depth(vertex.Position.Flat()) < 3 && site.DistanceTo(vertex.Position.Flat()) > -1, $"at {vertex.Position}");
        // The ground under the building is levelled: two points about 11.7 units apart may differ
        // in height by no more than .1.
        Assert.Equal(terrain.HeightAt(site.Center), terrain.HeightAt(site.Center + new Vector2(10, -6)), .1);
    }

    [Fact]
    public void Each_crop_takes_the_place_of_the_last_and_clearing_leaves_nothing()
    {
        var scenery = Scenery.Build(Small, [[new(-20, -15), new(20, -15), new(20, 15), new(-20, 15)]], []);
        var (stage, ground) = (scenery.Stage, scenery.Fields[0]);
        // A copy is needed, because planting changes the stage's own collection.
        var before = stage.Fixtures.ToList();
        // The origin is the middle of the field, whose corners lie at 20 and 15 units from it. The
        // cell is read anew at each call, since planting replaces its detail.
        Detail DetailInField() => stage.Terrain.Cells[stage.Terrain.IndexOf(Vector2.Zero)].Detail;

        foreach (var crop in Enum.GetValues<Crop>())
        {
            for (int growth = 0; growth <= Planting.Ripe; growth++)
            {
                ground.Plant(Planting.Parse($"{crop}{growth}", null));
                Assert.True(DetailInField().Density > 0);
                // Except leaves the fixtures that were not there before planting, and their
                // centres must lie within the field.
                Assert.All(stage.Fixtures.Except(before), added => Assert.True(ground.Area.Shape.Contains(added.Bounds.Center.Flat())));
            }
        }

        // Shows that the last crop did add something; otherwise the comparison after clearing
        // would prove nothing.
        Assert.NotEqual(before, stage.Fixtures);
        ground.Plant(null);
        Assert.Equal(before, stage.Fixtures);
        Assert.Equal(default, DetailInField());
    }

    [Fact]
    public void The_same_description_always_gives_the_same_land_although_many_threads_build_it()
    {
        var (first, second) = (Scenery.Build(Small, [Elbow], []).Stage, Scenery.Build(Small, [Elbow], []).Stage);
        Assert.True(first.Terrain.Shade.SequenceEqual(second.Terrain.Shade) && first.Terrain.Edges.SequenceEqual(second.Terrain.Edges));
        // The sequences are compared in order, so threads that finish in another order may not
        // change the order of the fixtures.
        Assert.Equal(first.Fixtures.Select(fixture => fixture.Bounds), second.Fixtures.Select(fixture => fixture.Bounds));
    }

    [Theory]
    [InlineData("cuts: [Moat 0 0 90]", "Hedge x z angle")]
    [InlineData("plots: [Wheat 10]", "Orchard x z")]
    [InlineData("neighbours: {Crop: 1}", "Crop")]
    [InlineData("colours: {Grass: [green]}", "90AC52")]
    [InlineData("props: [Whell 0 0]", "No model is named Whell")]
    [InlineData("size: 500", "multiple of 32")]
    [InlineData("trees: {}", "each need an entry")]
    public void A_mistake_is_reported_with_its_place(string line, string expected)
    {
        using var folder = new TemporaryFolder();
        // The line is indented to sit as one property of the landscape named Land, so a case may
        // hold just one line.
        folder.Write("common/land.yaml", $"Landscape:\n  Land:\n    {line}\n");
        var report = new ContentReport();
        // Some mistakes stop the loading with an exception and others only end up in the report,
        // so both ways are caught here.
        var thrown = Record.Exception(() =>
        {
            var content = TarvelGame.OpenContent(folder.Path).Open();
            content.Get<Landscape>("Land");
            content.Check(report);
        });

        // If nothing was thrown, the report must hold exactly one fault: a single mistake may not
        // set off a second message.
        string message = thrown?.Message ?? Assert.Single(report.Faults);
        Assert.Contains("land.yaml", message);
        Assert.Contains(expected, message);
    }
}
