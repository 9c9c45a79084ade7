namespace Tarvel.Films;

/// <summary>A clip that is played live in the 3D world: shots one after the other, and actors that cross them.</summary>
public sealed class Film : Asset, IInitializationTestable
{
    /// <summary>The film's own set. Without one, it is shot on a scenario's farm.</summary>
    public Landscape? landscape;

    public required List<Shot> shots;

    public List<Actor> actors = [];

    /// <summary>The films that close a game bring a tune of their own.</summary>
    public Music? music;

    public void InitilizationTest(ContentReport report)
    {
        report.Require(shots.Count > 0 && shots.All(shot => shot.seconds > 0), "a film needs shots, each of some seconds");
        report.Require(actors.All(actor => actor.path.Length > 0), "an actor needs a path of one point or more");
    }
}
