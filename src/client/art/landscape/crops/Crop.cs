namespace Tarvel.Art.Landscapes;

/// <summary>What a field can be seen to grow.</summary>
public enum Crop
{
    Wheat, Durum, Barley, Oats, Rye, Triticale, Maize, Sorghum, Buckwheat,
    Rapeseed, Sunflower, Flax, Hemp, Peas, Beans, Lentils, Soy, Beet, Potato,
    Grass, Alfalfa, Clover, Phacelia, Mustard,
    Vegetables, Cabbage, Salad, Tomato, Carrot, Leek, Squash, Strawberry, Herbs,
    Lavender, Vine, Apple, Pear, Plum, Cherry, Apricot, Olive,
}

/// <summary>A crop at a stage from 0 (seedlings) through 3 (full grown) to 4 (ripe). Content writes <c>Wheat3</c>.</summary>
public readonly record struct Planting(Crop Crop, int Stage) : IParsable<Planting>
{
    public const int Grown = 3, Ripe = 4;

    public static Planting Parse(string text, IFormatProvider? provider) => Phrase.Parse<Planting>(text, "Wheat3");

    /// <summary>A name without a stage is the full-grown crop.</summary>
    public static bool TryParse(string? text, IFormatProvider? provider, out Planting planting)
    {
        var (name, stage) = text is [.. var start, >= '0' and <= '4' and var digit] ? (start, digit - '0') : (text, Grown);
        bool known = Enum.TryParse(name, out Crop crop) && char.IsLetter(name![0]);
        planting = new(crop, stage);
        return known;
    }
}
