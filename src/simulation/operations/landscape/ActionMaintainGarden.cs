namespace Tarvel.Landscaping;

/// <summary>The upkeep of gardens. Each has its own technique and crew, and is neglected as soon as its upkeep stops.</summary>
public sealed class ActionMaintainGarden : ActionFieldUpkeep
{
    public override void StopRepeatableActionCostsAndEffects(Actionable actionable)
    {
        base.StopRepeatableActionCostsAndEffects(actionable);
        if (actionable is Field garden)
            SetMaintained(garden, false);
    }
}
