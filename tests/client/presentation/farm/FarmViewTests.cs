/*
 * Checks that the farm's view follows the state of its fields and buildings. Tests change the game
 * through operations or directly on a field, then use the helpers at the end, which tick once so
 * that the view catches up before it is read. Counts of the stage's fixtures and copies of the
 * terrain's cells reveal leftovers that the state alone would not show.
 */
namespace Tarvel.Tests;

public sealed class FarmViewTests : IDisposable
{
    private readonly ScreenFarm farm = new();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void A_field_shows_each_state_and_a_skipped_stage_leaves_nothing_behind()
    {
        // The count with no crop is the baseline to which the stage must return after the harvest.
        int bare = farm.Get<Stage>().Fixtures.Count;
        Assert.Equal((GroundLayer.Bare, null), LookOf("South"));

        farm.Sow("South");
        Assert.Equal((GroundLayer.Sown, new Planting(Crop.Wheat, 0)), LookOf("South"));
        // Growing by the whole growth time in one step skips the stages between. The crop is then
        // grown but not ripe, and one more week ripens it.
        farm.Field("South").Grow(farm.Field("South").Seed!.GrowthTimeInWeeks);
        Assert.Equal((GroundLayer.Sown, new Planting(Crop.Wheat, Planting.Grown)), LookOf("South"));
        int grown = farm.Get<Stage>().Fixtures.Count;
        farm.Field("South").Grow(1);
        Assert.Equal((GroundLayer.Ripe, new Planting(Crop.Wheat, Planting.Ripe)), LookOf("South"));
        Assert.True(grown > bare);
        // An equal count shows that the ripe plants replaced the grown ones instead of being added
        // to them.
        Assert.Equal(grown, farm.Get<Stage>().Fixtures.Count);

        farm.Launch("Harvest", "South");
        Assert.Equal((GroundLayer.Harvested, null), LookOf("South"));
        Assert.Equal(bare, farm.Get<Stage>().Fixtures.Count);
        farm.Launch("Cover", "South");
        Assert.Equal(Crop.Phacelia, LookOf("South").Planting?.Crop);
        // Sowing over a standing cover crop must replace it, leaving wheat at stage 0.
        farm.Sow("South");
        Assert.Equal(new Planting(Crop.Wheat, 0), LookOf("South").Planting);
    }

    [Fact]
    public void Repainting_a_field_touches_no_other_cell()
    {
        var terrain = farm.Get<Stage>().Terrain;
        // These are copies, since the terrain is repainted in place and there would be nothing to
        // compare with otherwise.
        var (cells, edges) = (terrain.Cells.ToArray(), terrain.Edges.ToArray());
        farm.Sow("South");
        farm.Launch("Hedges", "South");
        farm.Tick();

        var changed = Enumerable.Range(0, cells.Length).Where(i => !cells[i].Equals(terrain.Cells[i]) || edges[i] != terrain.Edges[i]);
        // Without this check, a repaint that changed nothing would pass the next one.
        Assert.NotEmpty(changed);
        Assert.Empty(changed.Except(GroundOf("South").Area.Cells.ToArray()));
    }

    [Fact]
    public void A_loaded_game_looks_as_it_was_left()
    {
        farm.Sow("North");
        farm.Launch("Hedges", "North");
        farm.Launch("GrassStrips", "North");
        farm.Launch("BuyBuilding", "Shop");
        // The helpers look everything up anew on each call, so what follows reads the loaded game
        // and not objects held from before.
        farm.SaveAndLoad();

        Assert.Equal((GroundLayer.Sown, new Planting(Crop.Wheat, 0)), LookOf("North"));
        Assert.Equal(new FieldBorders(Hedge: true, GrassStrip: true), GroundOf("North").Borders);
        // A shop just bought shows a woodpile, and two turns later the shop itself. The building
        // work must therefore go on after loading.
        Assert.Equal([ModelCatalog.MeshOf("Woodpile")], MeshesOf("Shop"));
        farm.NextTurn(2);
        Assert.Equal([ModelCatalog.MeshOf("FarmShop")], MeshesOf("Shop"));
    }

    [Fact]
    public void Looking_inside_a_building_takes_its_shell_away_and_back()
    {
        var barn = farm.Building("Barn");
        barn.Owner.Add(new BuildingFader { modelsToToggle = ["Barn"] });
        barn.SpecialAction.Invoke();
        Assert.Empty(MeshesOf("Barn"));

        // The barn must still be selectable by a click while its shell is hidden.
        farm.Select("Barn");
        Assert.Equal(barn, farm.Get<PlayerController>().CurrentSelected);
        barn.SpecialAction.Invoke();
        Assert.Single(MeshesOf("Barn"));
    }

    [Fact]
    public void Escape_puts_the_ring_away_before_it_pauses()
    {
        farm.Select("Barn");
        var (ring, pause) = (farm.Get<ActionOverlay>(), farm.Get<IPausePanel>());
        // Records both panels after each press: the first Escape closes only the ring and the
        // second opens the pause panel.
        var states = new List<(bool Ring, bool Pause)>();
        for (int press = 0; press < 2; press++)
        {
            farm.Hand.Press(Key.Escape);
            farm.Pass(.5f);
            states.Add((ring.IsOpen, pause.IsOpen));
        }
        Assert.Equal([(false, false), (false, true)], states);
    }

    /// <summary>
    /// A single name is a crop whose stage comes from the status, so Maize at Planted2 gives
    /// Maize1. With several names the status picks one, here Flax2, but Riped gives Flax4, which is
    /// not in the list.
    /// </summary>
    [Theory]
    [InlineData("Maize", PlantStatus.Planted2, "Maize1")]
    [InlineData("Flax0 Flax2 Flax2 Flax3", PlantStatus.Planted2, "Flax2")]
    [InlineData("Flax0 Flax2 Flax2 Flax3", PlantStatus.Riped, "Flax4")]
    [InlineData("Grass", PlantStatus.NotPlanted, "Grass0")]
    public void A_seed_names_one_crop_or_a_look_for_each_stage(string looks, PlantStatus status, string expected)
    {
        var seed = new SOSeed { LocalizedItemName = default, StateDetailMeshes = [.. looks.Split(' ').Select(name => new ModelName(name))] };
        Assert.Equal(Planting.Parse(expected, null), SeedLooks.PlantingOf(seed, status));
    }

    [Fact]
    public void Every_crop_can_be_drawn_at_every_stage_within_its_field()
    {
        var (ground, stage) = (GroundOf("South"), farm.Get<Stage>());
        // A copy of the fixtures there before planting, so that Except leaves only the plants.
        var scenery = stage.Fixtures.ToHashSet();
        foreach (var planting in Enum.GetValues<Crop>().SelectMany(crop => Enumerable.Range(0, 5).Select(i => new Planting(crop, i))))
        {
            // Planting the ground directly reaches combinations without playing the game up to
            // them.
            ground.Plant(planting);
            // The centre of the bounds is tested, so leaves may hang over the field's edge.
            Assert.All(stage.Fixtures.Except(scenery), plants => Assert.True(ground.Area.Shape.Contains(plants.Bounds.Center.Flat())));
        }
    }

    private FieldGround GroundOf(string field) => farm.Get<FarmView>().GroundOf(farm.Field(field));

    /// <summary>
    /// Ticks first, as the view takes up a change of the field only when the game ticks.
    /// </summary>
    private (GroundLayer Layer, Planting? Planting) LookOf(string field)
    {
        farm.Tick();
        return (GroundOf(field).Layer, GroundOf(field).Planting);
    }

    private List<Mesh?> MeshesOf(string building)
    {
        farm.Tick();
        return [.. farm.Building(building).Owner.GetAllInChildren<Model>().Select(model => model.Mesh)];
    }
}
