namespace Tarvel.Saves;

/// <summary>A saved member of the team, with the one-off assignments still under way.</summary>
public sealed class EmployeeSaveData
{
    public int id;
    public int[] trainingXP = [];
    public int[] skillXP = [];
    public int salary;
    public float additionalWorkHours;
    public float endurancePercentage;
    public float moralPercentage;
    public DateTime contractStartDate;
    public DateTime contractEndDate;
    public List<(int SkillIndex, float HoursPerWeek, float WeeksLeft, float BasicHoursPerWeek, string ActionName)> actions = [];
}
