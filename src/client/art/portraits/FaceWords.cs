/*
 * Maps single words to changes of a face and applies them in order, so a later word overrides an
 * earlier one for the same feature. The table is built once from three sources: palette names,
 * enum member names and a few fixed words. Apply works on copies and turns null at the first
 * unknown word, or when it is given null; without words it returns the face it got.
 */
using System.Collections.Frozen;
using static Tarvel.Art.Face;

namespace Tarvel.Art;

/// <summary>The words in which content describes a face, such as "tan ponytail chestnut apron green earrings".</summary>
internal static class FaceWords
{
    /// <summary>
    /// Case is ignored, and ToDictionary throws on a repeated key, so a word must be unique across
    /// palettes, enums and the fixed words.
    /// </summary>
    private static readonly FrozenDictionary<string, Func<Face, Face>> Changes = Enumerable.Empty<Word>()
        .Concat(Tints("pale fair olive tan brown dark", Complexions, (face, tint) => face with { Skin = tint }))
        .Concat(Tints("black brunette chestnut ginger blond grey", HairTints, (face, tint) => face with { HairTint = tint }))
        .Concat(Tints("blue green red mustard navy plum", ClothTints, (face, tint) => face with { ClothTint = tint }))
        .Concat(Tints("meadow sky sun peach lilac", Backdrops, (face, tint) => face with { Backdrop = tint }))
        .Concat(Kinds<Hair>((face, hair) => face with { Hair = hair }))
        .Concat(Kinds<Beard>((face, beard) => face with { Beard = beard }))
        .Concat(Kinds<Hat>((face, hat) => face with { Hat = hat }))
        .Concat(Kinds<Clothes>((face, clothes) => face with { Clothes = clothes }))
        .Concat(Kinds<Mood>((face, mood) => face with { Mood = mood }))
        .Concat(
        [
            new("glasses", face => face with { Glasses = true }),
            new("freckles", face => face with { Freckles = true }),
            new("earrings", face => face with { Earrings = true }),
            new("lined", face => face with { Lined = true }),
            new("fine", face => face with { Jaw = 0 }),
            new("square", face => face with { Jaw = .9f }),
        ])
        .ToDictionary(word => word.Text, word => word.Change, StringComparer.OrdinalIgnoreCase)
        .ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>The face with each word applied in turn; null if one of them is unknown.</summary>
    public static Face? Apply(Face? face, IEnumerable<string> words) =>
        words.Aggregate(face, (sofar, word) => sofar is null ? null : Changes.GetValueOrDefault(word)?.Invoke(sofar));

    /// <summary>
    /// Pairs by position: "tan" is fourth and gets Complexions[3], 0xC68A5C. Zip stops at the
    /// shorter list, so a name or tint without a partner is dropped silently.
    /// </summary>
    private static IEnumerable<Word> Tints(string names, Tint[] tints, Func<Face, Tint, Face> set) =>
        names.Split(' ').Zip(tints, (name, tint) => new Word(name, face => set(face, tint)));

    /// <summary>
    /// None is left out because Beard and Hat both have it, which would make a repeated key. So no
    /// word removes a beard or hat.
    /// </summary>
    private static IEnumerable<Word> Kinds<T>(Func<Face, T, Face> set) where T : struct, Enum =>
        Enum.GetValues<T>().Select(kind => new Word(kind.ToString(), face => set(face, kind))).Where(word => word.Text != nameof(Hat.None));

    private sealed record Word(string Text, Func<Face, Face> Change);
}
