/*
 * Makes a tag for every place, whatever its status, and lets the per-frame Shows pick those on
 * offer, so a changed status needs no new marker.
 */
namespace Tarvel.Presentation;

/// <summary>Hangs a tag over each field and building that is for sale.</summary>
public sealed class SaleMarkers : PlaceMarkers
{
    private const float Size = 32;

    /// <summary>
    /// The bottom padding keeps the badge centred in the disc, clear of the tip.
    /// </summary>
    protected override Widget MarkerFor(Actionable place) => Stack(Badge(Glyph.CurrencyEur, Theme.EconomyBlue, Size - 6).At(Anchor.Center))
        .Size(Size, Size + MarkerSkins.TipHeight).Pad(0, 0, 0, MarkerSkins.TipHeight).Skinned(MarkerSkins.Bubble)
        .Named($"Sale_{place.Id}")
        .Tooltip(place.Archetype.LocalizedItemName, () => Term("marker.sale.tip").With("PRICE", Format.Money(ActionBuy.TotalPrice(place))));

    protected override bool Shows(Actionable place) => place.AcquisitionStatus == AcquisitionStatus.AvailableToBuy;
}
