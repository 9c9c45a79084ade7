/*
 * Gives each criterion one glyph, tint and name term wherever it is shown. Values without a case
 * of their own, the global score among them, fall through to the star and its term.
 */
namespace Tarvel.Art;

/// <summary>The colour and the glyph of each criterion, which always go together.</summary>
public static class CriterionKit
{
    public static (Glyph Glyph, Tint Tint) Look(this CriteriaType criterion) => criterion switch
    {
        CriteriaType.Economy => (Glyph.CurrencyEur, Theme.EconomyBlue),
        CriteriaType.Environment => (Glyph.Leaf, Theme.EnvironmentGreen),
        CriteriaType.Social => (Glyph.AccountMultiple, Theme.SocialRose),
        _ => (Glyph.Star, Theme.Forest),
    };

    public static LocalizedText NameTerm(this CriteriaType criterion) => criterion switch
    {
        CriteriaType.Economy => "score.economy",
        CriteriaType.Environment => "score.environment",
        CriteriaType.Social => "score.social",
        _ => "score.global",
    };

    /// <summary>
    /// Badge makes the glyph white; Set then recolours it for the global score, whose disc takes
    /// the fallback tint from Look.
    /// </summary>
    public static Image CriterionBadge(CriteriaType criterion, float size = 26) =>
        Badge(criterion.Look().Glyph, criterion.Look().Tint, size)
            .Set(badge => badge.Tint = criterion == CriteriaType.Global ? Theme.GoldLight : Theme.White);
}
