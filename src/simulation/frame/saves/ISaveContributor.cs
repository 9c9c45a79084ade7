namespace Tarvel.Saves;

/// <summary>A component of the game scene that brings its share of the record up to date just before each write.</summary>
public interface ISaveContributor
{
    void UpdateRecord(SaveFile saveFile);
}
