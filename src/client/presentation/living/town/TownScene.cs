namespace Tarvel.Living;

/// <summary>A little of the district's life: a few errands, played together.</summary>
public sealed class TownScene : Asset
{
    /// <summary>The scene is played only once the farm owns the building of this archetype.</summary>
    public SOInventoryItemArchetype? building;

    public List<Errand> errands = [];

    /// <summary>Seconds of quiet before the next scene.</summary>
    public float rest = 2;

    internal Timeline Stage(SceneObject parent, Scenery scenery)
    {
        var timeline = new Timeline();
        foreach (var errand in errands)
            errand.Schedule(timeline, parent, scenery);
        return timeline.Span(timeline.Duration, rest, _ => { });
    }
}
