namespace Tarvel.Indicators;

/// <summary>An indicator as one scenario uses it: where it starts, how much it counts and how it is graded.</summary>
public sealed class ScenarioIndicator
{
    public required SOIndicator Indicator { get; init; }

    /// <summary>The raw value in a new game.</summary>
    public float ScoreAtStart { get; init; }

    public float Weight { get; init; } = 1;

    /// <summary>The raw values that earn 0, 1, 2… points; a descending list rewards low values.</summary>
    public List<float> Steps { get; init; } = [0, 1, 2, 3, 4, 5];

    public string Id => Indicator.Id;

    /// <summary>The points that a raw value earns, interpolated between the steps.</summary>
    public float Normalize(float raw)
    {
        for (int step = 0; step < Steps.Count - 1; step++)
        {
            float span = Steps[step + 1] - Steps[step];
            float progress = span == 0 ? 0 : (raw - Steps[step]) / span;
            if (progress < 1)
            {
                return step + Math.Max(progress, 0);
            }
        }

        return Math.Max(Steps.Count - 1, 0);
    }
}
