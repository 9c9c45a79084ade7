namespace Tarvel.Market;

/// <summary>The family of a crop.</summary>
public enum SeedCategory
{
    None,
    FieldCrop,
    Oleo,
}
