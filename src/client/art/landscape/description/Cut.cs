namespace Tarvel.Art.Landscapes;

/// <summary>What runs between two parcels.</summary>
public enum Border { Hedge, Trees, Wall, Fence, Ditch, Open, Lane, Street, Road, Stream, River, Canal }

/// <summary>
/// A line that divides the parcel holding a point: <c>Hedge x z angle</c>, in degrees from +x towards +z.
/// A road, a stream or a canal runs on through the whole land.
/// </summary>
public readonly record struct Cut(Border Border, Vector2 Through, float Angle) : IParsable<Cut>
{
    public static Cut Parse(string text, IFormatProvider? provider) => Phrase.Parse<Cut>(text, "Hedge x z angle");

    public static bool TryParse(string? text, IFormatProvider? provider, out Cut cut)
    {
        cut = default;
        if (Phrase.Read(text, 3, 3) is not { } phrase || !Enum.TryParse(phrase.Word, out Border border))
            return false;
        cut = new(border, phrase.Point, phrase.Numbers[2]);
        return true;
    }
}
