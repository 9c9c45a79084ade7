/*
 * Holds what a portrait is drawn from: an immutable record, the enums for its choices and the
 * palettes for its tints. FromSeed fills a record from a seeded random source, while FaceWords
 * changes one feature at a time through copies. Both depend on the enums and palettes here, so
 * adding, renaming or moving an entry can change existing faces or the words that describe them.
 */
namespace Tarvel.Art;

public enum Hair { Short, Swept, Curly, Bob, Long, Bun, Braid, Bald, Ponytail, Wavy, Spiky, Buzz }

public enum Beard { None, Stubble, Moustache, Full, Goatee }

public enum Hat { None, Straw, Cap, Beret, Beanie, Bandana, Felt }

public enum Clothes { Overalls, Check, Stripes, Gilet, Jacket, Sweater, Apron, Hoodie, Coveralls, Suit, Labcoat }

public enum Mood { Smile, Grin, Tired }

/// <summary>The features that a portrait is drawn from.</summary>
public sealed record Face(Tint Skin, Hair Hair, Tint HairTint, Clothes Clothes, Tint ClothTint)
{
    public Beard Beard { get; init; }
    public Hat Hat { get; init; }
    public Mood Mood { get; init; }
    public bool Glasses { get; init; }
    public bool Freckles { get; init; }
    public bool Earrings { get; init; }
    public bool Lined { get; init; }

    /// <summary>0 is a fine chin, 1 a square jaw.</summary>
    public float Jaw { get; init; } = .3f;

    public Tint Backdrop { get; init; } = 0xCFE6C0;

    /// <summary>
    /// FaceWords pairs these palettes with its words by position, so their order matters.
    /// </summary>
    public static readonly Tint[] Complexions = [0xFBD9BF, 0xF3C39F, 0xE2A97E, 0xC68A5C, 0xA06A44, 0x7C4E33];
    public static readonly Tint[] HairTints = [0x2E2420, 0x55361F, 0x8A5528, 0xC25A26, 0xE0B252, 0xC4C0BA];
    public static readonly Tint[] ClothTints = [0x3B6EA5, 0x3F7D4E, 0xC4503A, 0xDFA22E, 0x2D4668, 0x8A5A86];
    public static readonly Tint[] Backdrops = [0xCFE6C0, 0xC6E3EE, 0xFBE2A6, 0xF8D2BE, 0xE2D6EE];

    /// <summary>A face for a candidate; the same seed always gives the same person.</summary>
    public static Face FromSeed(int seed)
    {
        // Draws happen in a fixed sequence from one source. An extra, missing or moved draw, or a
        // longer enum or palette, gives existing seeds other faces.
        var random = new Random(seed * 7919);
        T Pick<T>(T[] among) => among[random.Next(among.Length)];
        bool Chance(double odds) => random.NextDouble() < odds;

        var hair = Pick(Enum.GetValues<Hair>());
        int skin = random.Next(Complexions.Length);
        // Bald counts as older without a draw, because || stops early.
        bool older = hair == Hair.Bald || Chance(.15), cropped = hair is Hair.Short or Hair.Swept or Hair.Bald or Hair.Spiky or Hair.Buzz;
        // Skins 3 to 5 choose from the first two hair tints, the others from the first five; the
        // last, grey, is kept for older faces.
        var hairTint = older ? HairTints[^1] : Pick(HairTints[..(skin > 2 ? 2 : 5)]);
        return new(Complexions[skin], hair, hairTint, Pick(Enum.GetValues<Clothes>()), Pick(ClothTints))
        {
            Beard = cropped ? Pick(Enum.GetValues<Beard>()) : Beard.None,
            Hat = hair is Hair.Bun or Hair.Curly || Chance(.45) ? Hat.None : Pick(Enum.GetValues<Hat>()),
            Mood = Chance(.5) ? Mood.Smile : Mood.Grin,
            Glasses = Chance(.25),
            Freckles = skin < 2 && Chance(.35),
            Lined = older,
            Jaw = random.NextSingle() * .5f + (cropped ? .5f : 0),
            Backdrop = Pick(Backdrops),
        };
    }
}
