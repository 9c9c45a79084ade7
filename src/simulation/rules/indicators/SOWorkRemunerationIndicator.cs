namespace Tarvel.Indicators;

/// <summary>The average monthly salary that the farmers have paid themselves.</summary>
public sealed class SOWorkRemunerationIndicator : SOIndicator
{
    public override float ComputeScore(float current)
    {
        float salary = Scene.Require<EmployeeManager>().AverageFarmerSalary;
        return salary != 0 ? salary : current;
    }
}
