namespace Tarvel.Art.Landscapes;

/// <summary>Settles the use of the parcel that holds a point: <c>Orchard x z</c>.</summary>
public readonly record struct Plot(LandUse LandUse, Vector2 At) : IParsable<Plot>
{
    public static Plot Parse(string text, IFormatProvider? provider) => Phrase.Parse<Plot>(text, "Orchard x z");

    public static bool TryParse(string? text, IFormatProvider? provider, out Plot plot)
    {
        plot = default;
        if (Phrase.Read(text, 2, 2) is not { } phrase || !LandUse.TryParse(phrase.Word, provider, out var landUse))
            return false;
        plot = new(landUse, phrase.Point);
        return true;
    }
}
