namespace Tarvel.Art.Landscapes;

/// <summary>What a parcel is given over to.</summary>
public enum Use { Yard, Meadow, Pasture, Marsh, Paddock, Orchard, Wood, Scrub, Hamlet, Town, Square, Ploughed, Stubble, Crop }

/// <summary>A use, or the crop of a field; content writes the name of either.</summary>
public readonly record struct LandUse(Use Use, Crop Crop = default) : IParsable<LandUse>
{
    public bool IsTilled => Use >= Use.Ploughed;

    public static LandUse Parse(string text, IFormatProvider? provider) => Phrase.Parse<LandUse>(text, "Meadow");

    public static bool TryParse(string? text, IFormatProvider? provider, out LandUse landUse)
    {
        bool isUse = Enum.TryParse(text, out Use use) && use != Use.Crop, isCrop = Enum.TryParse(text, out Crop crop);
        landUse = isUse ? new(use) : new(Use.Crop, crop);
        return (isUse || isCrop) && char.IsLetter(text![0]);
    }
}
