namespace Tarvel.Launching;

/// <summary>The figures that a launch's details show, for all its places together.</summary>
/// <param name="Cost">For a field, that of the launch or of one turn; for a sale or a renewal, the gain.</param>
/// <param name="WorkingHours">The average employee's hours.</param>
/// <param name="FoodRequired">The technique's quantity for one animal.</param>
/// <param name="Duration">The weeks that the works or a one-shot technique last.</param>
/// <param name="Treasury">The treasury today.</param>
/// <param name="IsWeekly">Whether cost, hours and food are those of one week, as for a building's running operations.</param>
public sealed record LaunchFigures(float Cost, float WorkingHours, float FoodRequired, int Duration, float Treasury, bool IsWeekly)
{
    /// <summary>An operation that earns gives its gain as its cost; its details list this row instead.</summary>
    public float MonetaryGain => Cost;

    internal static LaunchFigures Of(LaunchDraft draft, int technique)
    {
        var (action, target) = (draft.Action, draft.Target);
        var works = draft.IsPurchase ? (target as Building)?.BuildingPurchase : draft.UpgradeOf(technique);
        return new LaunchFigures(
            draft.Places.Selected.Sum(place => CostOn(draft, place, technique)),
            WorkPreview.TotalHours(draft, technique),
            action.HasTechnique(technique) ? target.ComputeActionQuantity(action, technique) : 0,
            works?.Duration ?? (action.IsRepeatable ? 0 : action.GetTechnique(technique).Duration),
            draft.Scene.Require<FinanceManager>().Treasury,
            action.IsRepeatable && target is Building);
    }

    private static float CostOn(LaunchDraft draft, Actionable place, int technique)
    {
        var action = draft.Action;
        var manager = draft.Scene.Require<GlobalActionableManagers>().ManagerOf(place);
        if (draft.Operation is ActionBuy or ActionUpgradeBuilding)
            return manager.GetActionCost(action, place, technique);
        if (draft.IsInformative || !action.HasTechnique(technique))
            return 0;
        if (place is not Field field || draft.Operation is ActionAddHedges)
            return manager.GetActionCost(action, place, technique);

        return MathF.Round(action is { IsRepeatable: true, WeeklyAction: false }
            ? field.ComputeActionCost(action, technique) * field.Hectares * draft.Scene.Require<TurnHandler>().TurnLengthWeek
            : manager.GetActionCost(action, place, technique));
    }
}
