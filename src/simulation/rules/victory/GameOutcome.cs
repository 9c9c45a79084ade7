namespace Tarvel.Victory;

/// <summary>How a game ended. A defeat names the criterion that stayed critical, or Global for missed objectives.</summary>
public sealed record GameOutcome(bool IsVictory, CriteriaType DefeatCriteria = CriteriaType.None);
