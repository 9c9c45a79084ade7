namespace Tarvel.Events;

/// <summary>Holds when enough fields carry a growing crop for bad weather to matter.</summary>
public sealed class StormCondition : ScenarioEventCondition
{
    public int fieldsRequired;

    public override bool Check() =>
        Scene.Require<FieldsManager>().Fields.Count(plot => plot.FieldStatus == FieldStatus.Planted) >= fieldsRequired;
}
