namespace Tarvel.Indicators;

/// <summary>The three criteria that a farm is scored on, and their mean.</summary>
public enum CriteriaType
{
    None = 0,
    Economy = 1,
    Environment = 2,
    Social = 3,
    Global = 4,
}
