/*
 * Stages all scenes at creation and keeps a growing list of the timelines that may play. A scene
 * without a building is enlisted at once, one with a building when that is acquired, or not at all
 * if no such building is found. The first to be enlisted starts the Director, and from then on its
 * Finished event moves the round along.
 */
namespace Tarvel.Living;

/// <summary>Plays the town's scenes one after another for ever; those tied to a building join the round once the farm owns it.</summary>
public sealed class CityAnimManager(List<TownScene> scenes, Scenery scenery) : Component
{
    private readonly List<Timeline> timelines = [];
    private int currentTimelineIndex = -1;

    public IReadOnlyList<Timeline> Timelines => timelines;

    public Director Director { get; } = new();

    protected override void OnCreate()
    {
        Owner.Add(Director).Finished.AddListener(NextClip);
        foreach (var scene in scenes)
        {
            var timeline = scene.Stage(Owner, scenery);
            if (scene.building is null)
                Enlist(timeline);
            else
                LinkToBuilding(timeline, scene.building.ItemName);
        }
    }

    private void LinkToBuilding(Timeline timeline, string archetypeName)
    {
        var building = Scene.Require<BuildingsManager>().Buildings.FirstOrDefault(other => other.Archetype.ItemName == archetypeName);
        if (building is null)
            Log.Error($"The building with the archetype name {archetypeName} doesn't exist in the building manager");
        else if (building.AcquisitionStatus == AcquisitionStatus.Acquired)
            Enlist(timeline);
        else
            building.onActionableAcquired.AddListener(() => Enlist(timeline));
    }

    /// <summary>
    /// A timeline already listed is not added twice. One that arrives while another is set on the
    /// Director waits for its place in the round.
    /// </summary>
    private void Enlist(Timeline timeline)
    {
        if (!timelines.Contains(timeline))
            timelines.Add(timeline);
        if (Director.Timeline is null)
            NextClip();
    }

    private void NextClip()
    {
        // Starting from -1, the first call gives 0; with three timelines, 2 is followed by 0. The
        // list must not be empty here, or the remainder would divide by zero.
        currentTimelineIndex = (currentTimelineIndex + 1) % timelines.Count;
        Director.Play(timelines[currentTimelineIndex]);
    }
}
