namespace Tarvel.Farming;

/// <summary>One sowing, protection or harvest in the history of a field.</summary>
public readonly record struct ActionOnFieldHistory(
    string ActionName,
    string SeedName,
    string TechniqueName,
    LocalizedText LocalizedSeedName,
    DateTime DateBeginning);
