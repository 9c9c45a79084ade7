namespace Tarvel.Indicators;

/// <summary>The indicators of one criterion. Saves hold their values by position.</summary>
public sealed class SOIndicatorCategory : Asset
{
    public List<ScenarioIndicator> indicators = [];
}

/// <summary>One criterion as a scenario configures it.</summary>
public sealed class ScenarioIndicatorCategory
{
    public required SOIndicatorCategory indicatorCategory;

    public IReadOnlyList<ScenarioIndicator> Indicators => indicatorCategory.indicators;

    public int GetIndicatorIndex(string id) => indicatorCategory.indicators.FindIndex(indicator => indicator.Id == id);
}
