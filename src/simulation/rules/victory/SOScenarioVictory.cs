/*
 * Sets the minimum scores, and optionally a technology and a strategic choice, that
 * VictoryDefeatManager checks to judge the game.
 */
namespace Tarvel.Victory;

/// <summary>What the farm must have achieved on the last turn.</summary>
public sealed class SOScenarioVictory : Asset
{
    public float globalScore = 4;
    public float economyScore = 3;
    public float environmentScore = 3;
    public float socialScore = 3;
    public SOTechnology? technologyToObtain;
    public SOInterconnected? StrategicChoiceNeeded;

    public float TargetOf(CriteriaType criteria) => criteria switch
    {
        CriteriaType.Economy => economyScore,
        CriteriaType.Environment => environmentScore,
        CriteriaType.Social => socialScore,
        _ => globalScore,
    };

    /// <summary>
    /// Each minimum must hold by itself, and reaching it exactly is enough: scores of 2.9, 5 and 5
    /// average 4.3 but fail the default economy minimum of 3.
    /// </summary>
    public bool AreScoresMet(IndicatorsManager scores) =>
        scores.GlobalScore >= globalScore
        && scores.EconomyCriteriaScore >= economyScore
        && scores.EnvironmentCriteriaScore >= environmentScore
        && scores.SocialCriteriaScore >= socialScore;
}
