namespace Tarvel.Living;

/// <summary>Figures that go about by themselves.</summary>
public abstract class Population : Troupe
{
    /// <summary>When they are seen; all year if none is given.</summary>
    public List<Season> seasons = [];

    /// <summary>Puts them in the scene, and returns the objects that hold them.</summary>
    internal abstract List<SceneObject> Populate(SceneObject parent, Scenery scenery);
}
