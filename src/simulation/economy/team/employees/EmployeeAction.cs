namespace Tarvel.Team;

/// <summary>The weekly hours of one operation on one field or building. The employees of a launch share the one object.</summary>
public sealed class EmployeeAction(
    bool isRepeatable, int skillRequiredIndex, float hoursPerWeek, float nbWeekLeft, float basicHoursPerWeek,
    string nameAction, string? actionableId, int indexTechnique)
{
    public bool IsRepeatable => isRepeatable;

    /// <summary>-1 when the operation needs no skill.</summary>
    public int SkillRequiredIndex => skillRequiredIndex;

    public float HoursPerWeek { get; set; } = hoursPerWeek;
    public float NbWeekLeft { get; set; } = nbWeekLeft;

    /// <summary>The technique's hours before any factor; experience is earned on these.</summary>
    public float BasicHoursPerWeek => basicHoursPerWeek;

    /// <summary>The operation's asset name.</summary>
    public string NameAction => nameAction;

    /// <summary>Null for an assignment from a save that did not record where it runs.</summary>
    public string? ActionableId => actionableId;

    public int IndexTechnique => indexTechnique;

    public bool IsFor(string actionName, string? onActionable) => NameAction == actionName && ActionableId == onActionable;
}
