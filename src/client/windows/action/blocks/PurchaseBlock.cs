/*
 * Describes a place on offer in one scrolling column, leaving out a price or a cost of works that
 * is not above zero.
 */
namespace Tarvel.Windows.Actions;

/// <summary>What is for sale, and what its price is made of.</summary>
internal static class PurchaseBlock
{
    public static Column Of(LaunchDraft draft)
    {
        var place = draft.Target;
        // Null for a place that is not a building; the archetype's tooltip is then used, and no
        // cost or effects of works are listed.
        var works = (place as Building)?.BuildingPurchase;
        var texts = place.App.Localization;
        return Well(Scroll(Column(
            Heading(ActionTexts.PlaceName(place)).Wrap(),
            TooltipTabs(texts, works is { LocalizedTooltip.IsEmpty: false } ? works.LocalizedTooltip : place.Archetype.LocalizedTooltip),
            place.Price > 0 ? Entry("action.price", Format.Money(place.Price), Glyph.TagOutline) : null,
            works is { Cost: > 0 } ? Entry("action.construction", Format.Money(works.Cost), Glyph.HammerWrench) : null,
            Column(EffectLines.Of(place.Scene, works?.upgradeEffectsArray ?? [])).Gap(4))).Grow());
    }
}
