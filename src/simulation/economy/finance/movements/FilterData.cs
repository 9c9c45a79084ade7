namespace Tarvel.Finance;

/// <summary>The period over which money movements are added up.</summary>
public enum FilterData
{
    Turn,
    Game,
    Year,
}
