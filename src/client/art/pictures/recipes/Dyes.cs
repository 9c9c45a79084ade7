using static Tarvel.Art.Motifs;

namespace Tarvel.Art;

/// <summary>The colours that a recipe can ask for.</summary>
internal static class Dyes
{
    /// <summary>A colour by its name or as six hexadecimal digits.</summary>
    public static Tint? Find(string word) => word switch
    {
        "red" => Red,
        "orange" => Orange,
        "yellow" => Yellow,
        "gold" => Straw,
        "green" => Green,
        "teal" => Teal,
        "blue" => Blue,
        "purple" => Purple,
        "pink" => Pink,
        "brown" => Soil.Lighter(.1f),
        "tan" => Burlap,
        "white" => Chalk,
        "grey" => Steel,
        "black" => Iron,
        { Length: 6 } when int.TryParse(word, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb) => (Tint)rgb,
        _ => (Tint?)null,
    };
}
