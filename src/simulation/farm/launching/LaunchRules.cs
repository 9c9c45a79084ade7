/*
 * Finds the first thing that stops a draft launch, or None when it may be validated. ObstacleTo
 * tests the draft in the order of the LaunchObstacle members and returns at the first failure, so
 * a later obstacle shows only once the earlier ones are gone. It leaves the choice of technique to
 * TechniqueObstacle, and changes nothing in the draft.
 */
namespace Tarvel.Launching;

/// <summary>What must hold before a launch can be validated.</summary>
internal static class LaunchRules
{
    public static LaunchObstacle ObstacleTo(LaunchDraft draft)
    {
        if (draft.IsLaunched)
            return LaunchObstacle.AlreadyLaunched;
        // An operation that already runs skips this test; for others, an action missing from the
        // dictionary counts as not offered.
        if (draft.Running is null && !draft.Target.ActionsAreActiveDictionnary.GetValueOrDefault(draft.Action))
            return LaunchObstacle.NotOffered;
        if (draft.AwaitsSeed)
            return LaunchObstacle.NoSeed;
        if (draft.Transformation is { Quantity: 0 })
            return LaunchObstacle.NoQuantity;
        if (TechniqueObstacle(draft) is not LaunchObstacle.None and var obstacle)
            return obstacle;
        if (draft.Crew.Selected.Count < draft.Crew.Minimum)
            return LaunchObstacle.TooFewEmployees;
        // Possible because the player may remove the target itself from the chosen places.
        if (draft.Places.Selected.Count == 0)
            return LaunchObstacle.NoField;
        if (!draft.Places.StockCovers(draft.Places.Selected))
            return LaunchObstacle.NotEnoughStock;
        if (draft.Crew.Loads.Any(load => load.IsOverloaded))
            return LaunchObstacle.Overworked;
        // Only a purchase is held back for lack of money.
        if (draft.Operation is ActionBuy && !draft.Scene.Require<FinanceManager>().CheckEnoughMoneyToBuy(draft.AmountToFinance))
            return LaunchObstacle.CannotPay;
        return LaunchObstacle.None;
    }

    private static LaunchObstacle TechniqueObstacle(LaunchDraft draft)
    {
        var buttons = draft.Buttons;
        // Without buttons there is no technique to choose, so nothing can block.
        if (buttons.Length == 0 || buttons.Any(button => button.buttonId == draft.Technique && button.isAvailable))
            return LaunchObstacle.None;

        var stock = draft.Scene.Require<InventoryMarketManager>().InventoryInScene;
        // Missing items are blamed only for a technique that exists and is unlocked.
        var lacksItems = draft.Action.HasTechnique(draft.Technique)
            && draft.Action.GetTechnique(draft.Technique).Unlocked
            && !draft.Action.IsInventoryItemRequirementMet(draft.Technique, stock);
        return lacksItems ? LaunchObstacle.MissingItems : LaunchObstacle.TechniqueUnavailable;
    }
}
