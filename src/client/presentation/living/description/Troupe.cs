namespace Tarvel.Living;

/// <summary>Some models that move at one size and speed.</summary>
public abstract class Troupe : Asset, IInitializationTestable
{
    /// <summary>Name one twice to see it twice as often.</summary>
    public List<ModelName> models = [];

    /// <summary>Figures are built at life size, and read best from the usual height at about twice that.</summary>
    public float scale = 2;

    /// <summary>Metres a second.</summary>
    public float speed = 2;

    public ModelArt[] Arts => field ??= [.. models.Select(model => model.ToString()).Where(ModelCatalog.Has).Select(ModelCatalog.Get)];

    public virtual void InitilizationTest(ContentReport report)
    {
        report.Require(scale > 0 && speed > 0, "scale and speed must be above 0");
        report.Require(models.Count > 0, "models needs an entry");
        foreach (var model in models)
            report.Require(ModelCatalog.Has(model.ToString()), $"No model is named {model}");
    }

    /// <summary>Makes an object a figure that walks or drives on the ground.</summary>
    internal NavigationAgent Embody(SceneObject body, ModelArt art, Terrain terrain)
    {
        Puppet.On(body, art, scale);
        body.Add(new Snapper(terrain));
        return body.Add(new NavigationAgent { Speed = speed });
    }
}
