/*
 * Runs effects and tests requirements: an item's Function selects a handler in the RuleBook, the
 * handler reads the parameters, and what it returns is called with the shared FarmManagers.
 * InitializeFromAllInterconnectedItems subscribes to buildings, fields, scenario events and the
 * team, so effects can arrive as events as well as by direct calls. A guarded item is applied only
 * if its requirement gives the expected result. Handlers run inside Attempt, which keeps a
 * RuleException from stopping the items that follow.
 */
namespace Tarvel.Effects;

/// <summary>The one way by which content changes or tests the farm. A faulty item is logged and costs nothing but itself.</summary>
public sealed class InterconnectedSystemsManager : Component
{
    private FarmManagers Farm => field ??= new FarmManagers(Scene);

    /// <summary>Starts listening to every source of effects, and locks the upgrades that research has yet to unlock.</summary>
    public void InitializeFromAllInterconnectedItems(BuildingsManager buildings, FieldsManager fields)
    {
        buildings.AddOnActionEffectsListener(ApplyInterconnectedEffect);
        buildings.AddOnActionSingleUseEffectsListener(ApplyInterconnectedEffect);
        buildings.AddOnBuildingUpgradeEffectsListener(ApplyInterconnectedEffect);
        buildings.AddOnBuildingPurchasedEffectsListener(ApplyInterconnectedEffect);
        fields.AddOnActionEffectsListener(ApplyInterconnectedEffect);
        fields.AddOnFieldUpdateEffectsListener(ApplyInterconnectedEffect);
        Scene.Find<ScenarioEventManager>()?.onEventEffects.AddListener(ApplyInterconnectedEffect);
        ListenTo(Farm.Team);

        foreach (SOInterconnectedItem reward in Farm.Research.Statuses.SelectMany(status => status.Techno.Rewards))
        {
            // SetUpgradeStatus reads the reward just as the unlocking effect does, so the upgrades
            // locked here are those that it later makes Doable.
            if (reward.Function == StrategicChoiceFunctionType.UnlocksBuildingUpgrade)
            {
                Attempt(() => BuildingEffects.SetUpgradeStatus(new(reward), BuildingUpgradeStatus.Unavailable)(Farm));
            }
        }
    }

    public void ApplyInterconnectedEffect(params IEnumerable<SOInterconnectedItem> items)
    {
        foreach (SOInterconnectedItem item in items)
        {
            // The guard is tested just before its own item, so items earlier in the same call can
            // change its result. A kind without an effect handler is passed over without a log
            // entry.
            if (PassesGuard(item) && RuleBook.Effects.TryGetValue(item.Function, out EffectHandler? read))
            {
                Attempt(() => read(new RuleArguments(item))(Farm));
            }
        }
    }

    /// <summary>Applies a copy of an effect with one of its parameters multiplied.</summary>
    public void ApplyCoefBeforeReward(SOInterconnectedItem item, float coef, int index)
    {
        string[] parameters = item.GetValueArray();
        if (index >= parameters.Length)
        {
            Log.Error($"Index Out Of Bounds (SO values length = {parameters.Length})");
            return;
        }

        if (!RuleArguments.TryNumber(parameters[index], out double number))
        {
            Log.Error($"SOInterconnectedItem {item.Label} has a misconfigured value, not reprensenting a float. Defaulting to 0f.");
            number = 0;
        }

        // Works on a copy because the same item is used again at the next event. With index 1 and
        // coef 3, "Wheat;10" becomes "Wheat;30".
        var scaled = item.Copy<SOInterconnectedItem>();
        scaled.SetValue([.. parameters[..index], (float)(number * coef), .. parameters[(index + 1)..]]);
        ApplyInterconnectedEffect(scaled);
    }

    /// <summary>Whether a requirement holds. Other kinds always do, and so does the staff count outside scripts.</summary>
    public bool CheckObjectiveCompletion(SOInterconnectedItem item) =>
        item.Function == StrategicChoiceFunctionType.RequiresEmployeeCount || CheckCondition(item);

    /// <summary>When the option that has this objective was taken; the minimum date if it was not.</summary>
    public DateTime GetStrategicChoiceStartDate(SOInterconnectedItem item)
    {
        // Matches by translated title as well as by identity. Empty titles are left out, or
        // untitled objectives would all match one another.
        string title = App.Localization.Get(item.Title);
        bool IsSame(SOInterconnectedItem other) => other == item || (title != "" && App.Localization.Get(other.Title) == title);

        return Scene.Require<StrategicChoicesManager>().ChoiceTakenList
            .FirstOrDefault(record => record.StrategicChoice.ObjectivesArray.Any(IsSame))?.DateChoiceTaken ?? DateTime.MinValue;
    }

    internal bool CheckCondition(SOInterconnectedItem item)
    {
        if (!RuleBook.Requirements.TryGetValue(item.Function, out RequirementHandler? read))
        {
            return true;
        }

        // Stays false if the rule fails, so a faulty requirement counts as not met, whereas a kind
        // without a handler counts as met.
        bool holds = false;
        Attempt(() => holds = read(new RuleArguments(item))(Farm));
        return holds;
    }

    /// <summary>
    /// ValueToCheck is true for "if" and false for "unless", so "unless" lets the effect through
    /// when the guard gives false.
    /// </summary>
    private bool PassesGuard(SOInterconnectedItem item) =>
        item is not SOConditionnalInterconnectedItem guarded || CheckObjectiveCompletion(guarded.Guard) == guarded.ValueToCheck;

    /// <summary>
    /// Catches RuleException only; any other exception goes on to the caller. A quiet failure ends
    /// the rule without a log entry.
    /// </summary>
    private void Attempt(Action rule)
    {
        try
        {
            rule();
        }
        catch (RuleException failure)
        {
            if (!failure.IsQuiet)
            {
                Log.Error(failure.Message);
            }
        }
    }

    private void ListenTo(EmployeeManager team)
    {
        // The parameters are read when the event comes, not when subscribing, and a null one means
        // no effect.
        team.onEmployeeFired.AddListener(() => ApplyIfSet(team.TeamParameters.WorkConditionLostPerDismissals));
        team.onEmployeeHiredWithMaxSalary.AddListener(() => ApplyIfSet(team.TeamParameters.BonusRecruitWithMaximumSalary));
        team.onEmployeeHiredWithMinSalary.AddListener(() => ApplyIfSet(team.TeamParameters.MalusRecruitWithMinimumSalary));
        team.onEmployeeRenewalContractAccepted.AddListener(() => ApplyIfSet(team.TeamParameters.BonusAcceptContractRenewal));
        team.onEmployeeRenewalContractDeclined.AddListener(() => ApplyIfSet(team.TeamParameters.MalusDeclineContractRenewal));
        team.onEmployeeTraining.AddListener(hours =>
        {
            if (team.TeamParameters.WorkConditionGainPerTrainingHours is { } gainPerHour)
            {
                // Index 1 is the second parameter: a gain of 0.5 per hour and 8 hours give 4.
                ApplyCoefBeforeReward(gainPerHour, hours, index: 1);
            }
        });
    }

    private void ApplyIfSet(SOInterconnectedItem? item) => ApplyInterconnectedEffect(item is null ? [] : [item]);
}
