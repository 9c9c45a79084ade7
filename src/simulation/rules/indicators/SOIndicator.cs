namespace Tarvel.Indicators;

/// <summary>One measure of the farm, with the rule that advances its raw value at each turn.</summary>
public abstract class SOIndicator : Asset
{
    /// <summary>The name by which effects and conditions know the indicator.</summary>
    public string Id { get => field ?? Name; init; }

    public LocalizedText Title { get; init; }

    public LocalizedText Description { get; init; }

    public LocalizedText Advice { get; init; }

    /// <summary>The game being measured.</summary>
    protected Scene Scene { get; private set; } = null!;

    public void Initialize(Scene scene) => Scene = scene;

    /// <summary>The raw value for the turn that starts. Most indicators stand still and move through their bonuses.</summary>
    public virtual float ComputeScore(float current) => OnScale(current);

    protected static float OnScale(float value) => Math.Clamp(value, 0, 5);
}
