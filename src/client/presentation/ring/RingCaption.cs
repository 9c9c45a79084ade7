/*
 * Builds the panel that ActionRing sets in its middle, with the name above an optional note from
 * NoteOn. It is built anew with the ring's buttons, so it matches their state.
 */
namespace Tarvel.Presentation;

/// <summary>The middle of the ring: a building's name, what buying it would bring, or why nothing can be done.</summary>
internal static class RingCaption
{
    public static Widget? For(Actionable place, bool hasButtons)
    {
        // A field with buttons needs no caption; without them it gets its name and a note.
        if (place is Field && hasButtons)
            return null;
        var note = NoteOn(place, hasButtons);
        return Lines(
                Strong(place.Archetype.LocalizedItemName).Wrap().AlignCenter().Tinted(Theme.Forest).Named("name"),
                note.IsEmpty ? null : Caption(note).AlignCenter())
            .Pad(12, 6).MaxWidth(note.IsEmpty ? 150 : 250).Skinned(Skins.Panel(Theme.Radius)).Intangible();
    }

    /// <summary>
    /// The order matters: sale and building works are told even when there are buttons, while the
    /// last two notes need their absence.
    /// </summary>
    private static LocalizedText NoteOn(Actionable place, bool hasButtons) => place switch
    {
        Building { AcquisitionStatus: AcquisitionStatus.AvailableToBuy } forSale => forSale.BuildingPurchase.LocalizedTooltip,
        Building { IsBeingBuilt: true } or Building { IsUpgrading: true } => "ring.works",
        _ when hasButtons => default(LocalizedText),
        { AcquisitionStatus: AcquisitionStatus.Acquired } => "ring.idle",
        _ => "ring.closed",
    };
}
