namespace Tarvel.Living;

/// <summary>Whose habits a flock has.</summary>
public enum FlockKind { Bovine, Ovin, Pig, Swan }

/// <summary>Animals that wander within an enclosure.</summary>
public sealed class Flock : Population
{
    public FlockKind kind;

    /// <summary>The animals in each place.</summary>
    public int count = 5;

    /// <summary>A point of each parcel or field that they have the run of. Swimmers that are given none take to every pond.</summary>
    public List<Vector2> at = [];

    /// <summary>Keeps them so near to the point instead, in a yard or an open meadow.</summary>
    public float? radius;

    /// <summary>The group of the <see cref="AnimalActivationManager"/> that shows them; a rotating one takes each place in turn.</summary>
    public string? group;

    internal override List<SceneObject> Populate(SceneObject parent, Scenery scenery)
    {
        bool swims = kind == FlockKind.Swan;
        var outlines = swims && at.Count == 0
            ? scenery.Landscape.ponds.Select(pond => Enclosure.Circle(new(pond.X, pond.Y), pond.Z * 1.25f))
            : at.Select(point => Enclosure.OutlineAt(scenery, point, radius));
        return [.. outlines.Select((outline, place) => Settle(HolderOf(place, parent), new(scenery.Stage, outline, swims, scale)))];
    }

    private SceneObject HolderOf(int place, SceneObject parent)
    {
        if (group is null)
            return parent;
        var manager = parent.Scene!.Find<AnimalActivationManager>();
        var holder = manager?.groupsAnimals.GetValueOrDefault(group)?.groupAnimal
            ?? manager?.rotationalGroupsAnimals.GetValueOrDefault(group)?.groupsAnimal.ElementAtOrDefault(place);
        if (holder is null)
            parent.Scene.App.Log.Error($"No animal group has this name and a variant for each place : {group}");
        return holder ?? parent;
    }

    private SceneObject Settle(SceneObject holder, Enclosure enclosure)
    {
        var home = holder.AddChild(nameof(Flock));
        for (int i = 0; i < count; i++)
        {
            var body = home.AddChild($"Animal {i}");
            var agent = Embody(body, Arts[i % Arts.Length], enclosure.Terrain);
            agent.AngularSpeed = kind is FlockKind.Bovine or FlockKind.Swan ? 70 : 200;
            body.Add(new RandomMovement(agent, enclosure));
            body.Add<Component>(kind switch
            {
                FlockKind.Bovine => new BovineAnimController(),
                FlockKind.Ovin => new OvinAnimController(),
                FlockKind.Pig => new PigAnimController(),
                _ => new SwanAnimController(),
            });
        }

        return home;
    }
}
