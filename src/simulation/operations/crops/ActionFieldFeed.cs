namespace Tarvel.Crops;

/// <summary>Fertilises a growing crop. The poorer the soil, the more it takes.</summary>
public sealed class ActionFieldFeed : ActionFertilize
{
    /// <summary>Bad rotations can wear a soil down to nothing, and the need is divided by its quality.</summary>
    private const float PoorestSoil = 0.1f;

    /// <summary>The price of a kilogram of bought fertiliser, for each technique.</summary>
    public float[] fertilizersCostByTechnique = [];

    private FieldsManager Fields => field ??= Scene.Require<FieldsManager>();

    public override float GetFertilizerAmountToUse(Launch launch)
    {
        var field = launch.Field;
        float perHectare = launch.TechniqueQuantity * (field.Seed?.FertilizerQuantityPerHa ?? 0);
        return Fields.FertilizerPhytoModifier * (field.Hectares * (1 / Math.Max(field.SoilQuality, PoorestSoil) * perHectare));
    }

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(fertilizersCostByTechnique.Length == Action.ActionTechniques.Count,
            $"fertilizersCostByTechnique needs a price for each technique of {Action.Name}");
    }

    protected override float HectaresOf(Launch launch) => launch.Field.Hectares;

    protected override float BoughtPricePerKg(Launch launch) =>
        fertilizersCostByTechnique.ElementAtOrDefault(Math.Max(launch.TechniqueIndex, 0));

    protected override void MarkFertilized(Launch launch, IReadOnlyList<SOInterconnectedItem> effects)
    {
        launch.Field.ApplyEffects(effects);
        launch.Field.IsCropFed = true;
    }
}
