namespace Tarvel.Art;

/// <summary>
/// Turns the name of a portrait into a face. The name starts with someone listed here, with "Face" for a blank one or with
/// "Face12" for the one that seed 12 gives; any <see cref="FaceWords"/> may follow.
/// </summary>
internal static class Cast
{
    private const string Anybody = "Face";

    private static readonly Face Blank = new(Face.Complexions[1], Hair.Short, Face.HairTints[1], Clothes.Sweater, Face.ClothTints[0]);

    private static readonly OrderedDictionary<string, string> People = new()
    {
        ["Camille"] = "pale braid ginger overalls blue straw freckles grin fine sky",
        ["Malik"] = "brown short black check red full grin square sun",
        ["Gaston"] = "fair short grey gilet green beret moustache lined square peach",
        ["Ines"] = "tan curly brunette stripes navy fine",
        ["Theo"] = "fair swept blond jacket green stubble square lilac",
        ["Lina"] = "fair bob black gilet mustard glasses grin fine sky",
        ["Adviser"] = "olive bun grey jacket plum glasses lined",
        ["Erwan"] = "olive short chestnut coveralls green cap goatee square sun",
        ["Soizic"] = "pale wavy chestnut apron red earrings lined grin fine lilac",
        ["Noah"] = "dark spiky black hoodie mustard grin meadow",
        ["Maiwenn"] = "fair ponytail blond sweater navy bandana freckles fine peach",
    };

    public static readonly Face Camille = FaceOf(nameof(Camille))!;

    public static readonly Sketch[] All = [.. People.Keys.Select(name => Find(name)!)];

    /// <summary>Null when the name is not that of a portrait.</summary>
    public static Sketch? Find(string name) => FaceOf(name) is { } face ? Sketch.Person(face, name) : null;

    /// <summary>The same person worn out; any other picture stays as it is.</summary>
    public static PictureName Tired(PictureName portrait) =>
        FaceOf(portrait.ToString()) is null ? portrait : new($"{portrait} {Mood.Tired}");

    private static Face? FaceOf(string name) =>
        name.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var who, .. var words] ? FaceWords.Apply(Start(who), words) : null;

    private static Face? Start(string who)
    {
        if (People.TryGetValue(who, out string? description))
            return FaceWords.Apply(Blank, description.Split(' '));
        if (!who.StartsWith(Anybody, StringComparison.Ordinal))
            return null;
        return who == Anybody ? Blank
            : int.TryParse(who[Anybody.Length..], CultureInfo.InvariantCulture, out int seed) ? Face.FromSeed(seed) : null;
    }
}
