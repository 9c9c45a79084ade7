namespace Tarvel.Team;

/// <summary>A scenario's training rules, and the effects that staff events bring.</summary>
public sealed class SOTeamParameters : Asset, IInitializationTestable
{
    /// <summary>For each employee, skill and turn.</summary>
    public int MaxTrainingHours { get; init; } = 50;

    public int TrainingHourCost { get; init; } = 100;
    public int XpGainPerTrainingHours { get; init; } = 15;

    /// <summary>Scaled by the hours of each training.</summary>
    public SOInterconnectedItem? WorkConditionGainPerTrainingHours { get; init; }

    public SOInterconnectedItem? WorkConditionLostPerDismissals { get; init; }
    public SOInterconnectedItem? MalusRecruitWithMinimumSalary { get; init; }
    public SOInterconnectedItem? BonusRecruitWithMaximumSalary { get; init; }
    public SOInterconnectedItem? MalusDeclineContractRenewal { get; init; }
    public SOInterconnectedItem? BonusAcceptContractRenewal { get; init; }

    public void InitilizationTest(ContentReport report) => report.Require(
        MaxTrainingHours >= 0 && TrainingHourCost > 0 && XpGainPerTrainingHours > 0,
        "training needs a cost and an experience gain above 0, and a limit of 0 or more");
}
