namespace Tarvel.Events;

/// <summary>Holds when an indicator is under a score or, with <see cref="greaterThan"/>, at least at it.</summary>
public sealed class IndicatorsCondition : ScenarioEventCondition
{
    public required SOIndicator indicator;
    public float score;
    public bool greaterThan;

    public override bool Check()
    {
        if (Scene.Find<IndicatorsManager>() is not { } indicators)
        {
            Log.Error("No IndicatorManager in scene");
            return false;
        }

        return indicators.GetIndicatorScore(indicator.Id) >= score == greaterThan;
    }
}
