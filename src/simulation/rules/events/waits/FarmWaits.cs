namespace Tarvel.Events;

/// <summary>Waits for an operation to be launched from the action window.</summary>
public sealed class WaitForAction : WaitingStep
{
    public required SOAction actionType;

    public override void Trigger() => On(Scene.Require<ActionWindowsManager>().onActionAssigned, action => action.Id == actionType.Id);

    public override void Done()
    {
        Log.Info("Check Action Type of Event True");
        base.Done();
    }
}

/// <summary>Waits for the farm to hold at least each quantity; 0 asks for none at all.</summary>
public sealed class WaitForInventoryContent : WaitingStep
{
    public OrderedDictionary<SOInventoryItemArchetype, float> items = [];

    private InventoryMarketManager Market => field ??= Scene.Require<InventoryMarketManager>();

    public override void Trigger() => Until(IsStocked);

    private bool IsStocked()
    {
        foreach (var (item, wanted) in items)
        {
            int held = Market.QuantityOf(item);
            if (wanted == 0 ? held > 0 : held < wanted)
            {
                return false;
            }
        }

        return true;
    }
}

/// <summary>Waits for the next sale.</summary>
public sealed class WaitForItemSold : WaitingStep
{
    public override void Trigger() => On(Scene.Require<InventoryMarketManager>().OnItemSell);
}

/// <summary>Waits for an object of the scenario to be switched on, or off.</summary>
public sealed class WaitForObjectActiveState : WaitingStep
{
    public required SceneObject target;
    public bool state;

    public override void Trigger() => Until(() => target.IsActive == state);
}

public enum SowedFieldStatus
{
    None = 0,
    MoreThanOne = 1,
    All = 2,
}

/// <summary>Waits for a crop to be growing in no field, in at least one, or in all.</summary>
public sealed class WaitForSeedsSowedInField : WaitingStep
{
    public SowedFieldStatus sowStatus;

    public override void Trigger()
    {
        var fields = Scene.Require<FieldsManager>().Fields;
        Until(() => (sowStatus, fields.Count(static plot => plot.FieldStatus == FieldStatus.Planted)) switch
        {
            (SowedFieldStatus.All, int planted) => planted == fields.Count,
            (SowedFieldStatus.MoreThanOne, int planted) => planted > 0,
            (_, int planted) => planted == 0,
        });
    }
}

/// <summary>Waits for a validation after which the option is among those taken.</summary>
public sealed class WaitForStratChoiceTaken : WaitingStep
{
    public required SOInterconnected choice;

    public override void Trigger()
    {
        var choices = Scene.Require<StrategicChoicesManager>();
        On(choices.onChoiceValidated, () => choices.ChoiceTakenList.Any(taken => taken.StrategicChoice == choice));
    }

    public override void Done()
    {
        Log.Info($"choice {App.Localization.Get(choice.Title)}: taken");
        base.Done();
    }
}

/// <summary>Waits for a research to be started.</summary>
public sealed class WaitForTechInProgress : WaitingStep
{
    public required SOTechnology techno;

    private TechnologyManager Research => field ??= Scene.Require<TechnologyManager>();

    public override void Trigger()
    {
        if (Research.GetTechStatusFromTech(techno) is null)
        {
            CannotStart($"{techno.Name} is not in the research tree");
            return;
        }

        Watch(() => Research.RemoveOnUpdateListener(Check));
        Research.AddOnUpdateListener(Check);
    }

    private void Check() => FinishIf(Research.GetTechStatusFromTech(techno) is { IsInProgress: true });
}
