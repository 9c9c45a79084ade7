/*
 * Gives the cards, the details and the HUD notice the same picture for a technology, and the
 * details their wording of the turns left.
 */
namespace Tarvel.Windows.Research;

/// <summary>How a technology is told wherever it shows.</summary>
internal static class ResearchTexts
{
    public static Artwork PictureOf(TechnologyStatus technology) => technology.Techno.Picture.IsEmpty ? "Flask" : technology.Techno.Picture;

    /// <summary>
    /// Only exactly 1 takes the singular term, so 0 reads as a plural.
    /// </summary>
    public static LocalizedText Duration(TechnologyStatus technology) =>
        Format.Quantity(technology.TurnsLeft, Term(technology.TurnsLeft == 1 ? "research.turn" : "research.turns"));

    public static LocalizedText Remaining(TechnologyStatus technology) => Term("research.remaining").With("DURATION", Duration(technology));
}
