namespace Tarvel.Living;

/// <summary>Groups of birds that cross the sky over the farm.</summary>
public sealed class Flight : Population
{
    private const float SkyShare = .36f, Spacing = 1.5f;

    /// <summary>The birds in a group.</summary>
    public int count = 5;

    /// <summary>Seconds from one group to the next.</summary>
    public float period = 20;

    /// <summary>Metres above the yard.</summary>
    public float height = 26;

    /// <summary>How far each strays from its place in a V, from 0 to 1.</summary>
    public float disorder = .5f;

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(period >= 3, "period must be 3 or more");
    }

    internal override List<SceneObject> Populate(SceneObject parent, Scenery scenery)
    {
        var terrain = scenery.Stage.Terrain;
        float reach = terrain.Size * SkyShare;
        var home = parent.AddChild(nameof(Flight));
        var groups = Enumerable.Range(0, (int)(2 * reach / speed / period) + 2).Select(i => Group(home, Arts[i % Arts.Length], reach));
        home.Add(new BirdsSpawner([.. groups], reach, terrain.HeightAt(default) + height, period));
        return [home];
    }

    private SceneObject Group(SceneObject home, ModelArt art, float reach)
    {
        var random = home.Scene!.App.CosmeticRandom;
        var group = home.AddChild("Birds");
        group.SetActive(false);
        group.Add(new FlyZone(reach, speed));
        for (int i = 0; i < count; i++)
        {
            int rank = (i + 1) / 2;
            var stray = new Vector3(random.Range(-1, 1), random.Range(-.5f, .5f), random.Range(-1, 1)) * disorder;
            var bird = group.AddChild("Bird");
            bird.Position = (new Vector3(-rank, 0, i % 2 == 0 ? rank : -rank) + stray * 1.5f) * Spacing * scale;
            Puppet.On(bird, art, scale);
            bird.Add(new BirdAnimController());
        }

        return group;
    }
}
