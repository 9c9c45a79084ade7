namespace Tarvel.Crops;

/// <summary>A one-shot operation on a field, which may depend on the farm-wide crop factors.</summary>
public abstract class FieldOperation : AAction
{
    protected FieldsManager Fields => field ??= Scene.Require<FieldsManager>();

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(!Action.IsRepeatable, $"{Action.Name} is done at once and cannot be repeatable");
        report.Require(Action.ActionTechniques.Count > 0, $"{Action.Name} needs a technique");
    }
}
