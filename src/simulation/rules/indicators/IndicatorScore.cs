namespace Tarvel.Indicators;

/// <summary>Where one indicator stands: its raw value, the points that value earns, and the bonus from effects.</summary>
public struct IndicatorScore
{
    public float score;
    public float normalizedScore;
    public float bonus;

    public readonly float GetNormalizedScorePlusBonus(float maxScore) => Math.Clamp(normalizedScore + bonus, 0, maxScore);
}
