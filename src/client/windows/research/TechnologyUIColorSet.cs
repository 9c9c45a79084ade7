/*
 * Holds one shared set of colours and icon for each of four looks, and Of picks among them by
 * state, so cards in the same state look alike.
 */
using static Tarvel.Art.Theme;

namespace Tarvel.Windows.Research;

/// <summary>How a state of research looks.</summary>
internal sealed record TechnologyUIColorSet(Tint Band, Tint Title, Tint Face, Glyph Icon)
{
    private static readonly TechnologyUIColorSet Locked = new(Rim.Mix(Sand, .4f), InkSoft, Paper, Glyph.Lock);
    private static readonly TechnologyUIColorSet Unlocked = new(Moss, Cream, Cream, Glyph.LockOpenVariant);
    private static readonly TechnologyUIColorSet InProgress = new(Gold, Ink, Cream, Glyph.TimerSand);
    private static readonly TechnologyUIColorSet Done = new(Mist, Forest, Cream, Glyph.Sprout);

    /// <summary>
    /// A state not named here falls back to the locked look.
    /// </summary>
    public static TechnologyUIColorSet Of(TechState state) => state switch
    {
        TechState.UNLOCKED => Unlocked,
        TechState.IN_PROGRESS => InProgress,
        TechState.DONE => Done,
        _ => Locked,
    };
}
