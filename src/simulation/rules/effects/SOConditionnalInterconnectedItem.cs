namespace Tarvel.Effects;

/// <summary>An effect guarded by a requirement: "GetMoneyOnce 500 if RequiresTech Drones", or with "unless".</summary>
public sealed class SOConditionnalInterconnectedItem : SOInterconnectedItem
{
    public StrategicChoiceFunctionType ConditionnalFunction { get; set; }

    public string ConditionnalValue { get; set; } = "";

    /// <summary>The result of the guard for which the effect applies.</summary>
    public bool ValueToCheck { get; set; }

    public SOInterconnectedItem Guard => new(ConditionnalFunction, ConditionnalValue);

    public override string Rule
    {
        get => $"{base.Rule} {(ValueToCheck ? "if" : "unless")} {Guard.Rule}";
        set
        {
            (base.Rule, ValueToCheck, string guard) = RuleText.SplitGuard(value);
            (ConditionnalFunction, ConditionnalValue) = RuleText.Split(guard);
        }
    }
}
