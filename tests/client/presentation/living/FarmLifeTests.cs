/*
 * Checks the life around the farm in a full game: animals, tractors, scenes of the town and birds.
 * Most tests run simulated time in small ticks and look at the state between them, since what
 * matters is what happens on the way and not only at the end. Local functions look through the
 * scene again on each call, so they see what is active at that moment.
 */
namespace Tarvel.Tests;

public sealed class FarmLifeTests : IDisposable
{
    private readonly ScreenGame game = ScreenGame.Of("bretagne");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Animals_stay_in_their_enclosures_and_do_all_that_their_kind_does()
    {
        var animals = game.Scene.FindAll<RandomMovement>().FindAll(animal => animal.Owner.IsActiveInHierarchy);
        // The start positions keep the order of the animals, so the index pairs them again at the
        // end.
        var (terrain, starts) = (game.Get<Stage>().Terrain, animals.ConvertAll(animal => animal.Agent.Position));
        HashSet<(Type?, AnimState)> seen = [];
        for (int second = 0; second < 120; second++)
        {
            // Five ticks of .2 make one second, so the animals are looked at once a second for two
            // minutes.
            game.Tick(5, .2f);
            foreach (var animal in animals)
            {
                var (place, habits) = (animal.Agent.Position, animal.Owner.Get<FlockAnimController>());
                Assert.True(animal.Enclosure.Outline.Contains(place));
                // An animal without a flock controller must be where the water value is negative,
                // and one with a controller where it is not.
                Assert.Equal(habits is null, terrain.Edges[terrain.IndexOf(place)].Water < 0);
                Assert.Equal(terrain.HeightAt(place), animal.Owner.WorldPosition.Y, .01f);
                seen.Add((habits?.GetType(), animal.Owner.Get<Puppet>()!.State));
            }
        }

        Assert.All(animals, (animal, i) => Assert.NotEqual(starts[i], animal.Agent.Position));
        // The set drops repeats and Order sorts by enum value, so these lists are exact: a bovine
        // seen running or a pig seen eating would fail.
        Assert.Equal([AnimState.Idle, AnimState.Eat, AnimState.Walk], StatesOf<BovineAnimController>());
        Assert.Equal([AnimState.Idle, AnimState.Eat, AnimState.Walk, AnimState.Run], StatesOf<OvinAnimController>());
        Assert.Equal([AnimState.Idle, AnimState.Walk, AnimState.Run], StatesOf<PigAnimController>());

        IEnumerable<AnimState> StatesOf<T>() => seen.Where(sight => sight.Item1 == typeof(T)).Select(sight => sight.Item2).Order();
    }

    [Fact]
    public void A_tractor_works_the_field_once_with_the_techniques_implement()
    {
        var field = game.Field("Field01");
        // Tractors are told apart by the field name that ends theirs, and Single fails unless
        // exactly one matches.
        var tractor = game.Scene.FindAll<TractorAnimatorController>().Single(other => other.Name.EndsWith(field.Name)).Owner;
        Assert.False(tractor.IsActive);

        game.Sow(field.Name, "MaizeSeed");
        string implement = game.Operation("Sow").GetTechnique(0).BackTrailerTemplate.ToString();
        Assert.Contains(ModelCatalog.MeshOf(implement), Meshes());
        int seconds = 0;
        // Each pass is ten ticks of .1, thus one second. The limit of 100 ends the loop if the
        // tractor never stops, and the range check then fails.
        for (; tractor.IsActive && seconds < 100; seconds++, game.Tick(10, .1f))
            Assert.True(field.ContainsPoint(tractor.WorldPosition.Flat()));
        Assert.InRange(seconds, 15, 60);

        game.Launch("Harvest", field.Name);
        Assert.True(tractor.IsActive);
        Assert.Equal([ModelCatalog.MeshOf("Combine")], Meshes());

        IEnumerable<Mesh> Meshes() => tractor.GetAllInChildren<Model>().Select(model => model.Mesh).OfType<Mesh>();
    }

    [Fact]
    public void The_town_gains_a_scene_with_a_building_and_keeps_it_in_a_loaded_game()
    {
        int before = game.Get<CityAnimManager>().Timelines.Count;
        game.Building("Shop").ChangeAcquisitionStatus(AcquisitionStatus.Acquired);
        // Loading between the two purchases shows that the first scene is kept and that the second
        // can still be added, hence before + 2.
        game.SaveAndLoad();
        game.Building("FeedUnit").ChangeAcquisitionStatus(AcquisitionStatus.Acquired);

        // Looked up after the load, so that it belongs to the loaded game.
        var town = game.Get<CityAnimManager>();
        List<Timeline?> played = [town.Director.Timeline];
        // When Finished is raised the director already holds the next timeline, so the list
        // records what starts, ending with the first one again.
        town.Director.Finished.AddListener(() => played.Add(town.Director.Timeline));
        // Allows each timeline a second more than its duration, and one second over. Two timelines
        // of 10 and 20 give 33 ticks.
        game.Tick((int)town.Timelines.Sum(timeline => timeline.Duration + 1) + 1, seconds: 1);
        Assert.Equal(before + 2, town.Timelines.Count);
        Assert.Equal([.. town.Timelines, town.Timelines[0]], played);
    }

    [Fact]
    public void Groups_and_seasons_decide_who_is_out()
    {
        Assert.Equal((true, false), (IsOut("BlackPiedCow"), IsOut("Duck")));
        // The cows must stay in through the turn that follows, while the same turn brings the
        // ducks out.
        game.Get<AnimalActivationManager>().ActivateGroupAnimals("Cows", false);
        game.NextTurn();
        Assert.Equal((false, true), (IsOut("BlackPiedCow"), IsOut("Duck")));

        bool IsOut(string model) =>
            game.Scene.FindAll<Puppet>().Exists(puppet => puppet.Art == ModelCatalog.Get(model) && puppet.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void Birds_keep_coming_and_no_frame_allocates()
    {
        var birds = game.Scene.FindAll<FlyZone>();
        // Runs 150 seconds first, so that what is set up once is not counted as an allocation of
        // the frames measured next.
        game.Tick(1500, .1f);

        Assert.Equal(0, Allocations.LeastOf(() => game.Tick(600, .1f)));
        Assert.Contains(birds, group => group.Owner.IsActiveInHierarchy);
        // Groups that are not flying now are checked too, so they may not be left outside the
        // land.
        Assert.All(birds, group => Assert.True(game.Get<Stage>().Terrain.Contains(group.Owner.Position.Flat())));
    }
}
