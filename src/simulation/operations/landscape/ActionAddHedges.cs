namespace Tarvel.Landscaping;

/// <summary>Plants hedges around a field. They always get in the way of machines, so each technique has a worktime effect.</summary>
public sealed class ActionAddHedges : ActionFieldBorder
{
    private const string NoWorktimeEffect = "Modify Action WorkTime Effect not found for ActionAddHedges";

    public override void ComputeAction(Launch launch)
    {
        if (launch.Technique.TechniqueEffects.Any(ChangesWorktime))
            base.ComputeAction(launch);
        else
            Log.Error(NoWorktimeEffect);
    }

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(Action.ActionTechniques.All(technique => technique.TechniqueEffects.Any(ChangesWorktime)), NoWorktimeEffect);
    }

    protected override void Plant(Field field) => field.HasHedges = true;
}
