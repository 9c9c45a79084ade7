/*
 * Turns the values of an operation into localized text for the window's blocks, without keeping
 * any state. The methods build on each other: PerPeriod chooses between the bare amount, a turn
 * and a week, and leaves the last to PerWeek.
 */
namespace Tarvel.Windows.Actions;

/// <summary>How the action window words places, quantities and times.</summary>
internal static class ActionTexts
{
    public static Artwork Emblem(SOAction action) => action.ActionSprite.IsEmpty ? new PictureName("Spade") : action.ActionSprite;

    public static LocalizedText PlaceName(Actionable place)
    {
        // Only a field whose archetype asks for its size gets past this line; other places go by
        // their plain name.
        if (place is not Field { Archetype.SpecifyFieldSize: true } parcel)
            return place.Archetype.LocalizedItemName;

        // A field's name may have a place of its own for the size.
        var name = place.Archetype.LocalizedItemName;
        var size = Format.Number(parcel.Hectares, 1);
        // Wording the name with two different sizes shows whether it has a SIZE place: if the
        // texts differ, the real size goes there, and if they are equal, a general term joins name
        // and size.
        var texts = place.App.Localization;
        return texts.Get(name.With("SIZE", "0")) != texts.Get(name.With("SIZE", "1"))
            ? name.With("SIZE", size)
            : Term("action.fieldAndSize").With("NAME", name).With("SIZE", size);
    }

    /// <summary>An operation with a single technique need not name it.</summary>
    public static LocalizedText TechniqueName(SOAction action, ActionTechniqueButtonData button) =>
        !button.localizedTechniqueName.IsEmpty ? button.localizedTechniqueName
        : button.techniqueName != "" ? Plain(button.techniqueName)
        : action.ActionLocalizedName;

    /// <summary>
    /// A kind without a unit is worded as a bare number.
    /// </summary>
    public static LocalizedText Quantity(float amount, SOInventoryItemArchetype kind) =>
        kind.Unit == "" ? Format.Decimal(amount) : Format.Quantity(amount, kind.Unit);

    public static LocalizedText Hours(float fullHours)
    {
        var (hours, minutes) = WorkTime.ConvertFullHoursToHoursAndMinutes(fullHours);
        // The order matters for zero: 0 hours and 0 minutes give "0 h". 0 and 30 give "30 min",
        // and 2 and 5 give "2 h 05", held on one line by no-break spaces.
        return minutes == 0 ? Format.Quantity(hours, "h")
            : hours == 0 ? Format.Quantity(minutes, "min")
            : Format.Join("\u00A0", Format.Number(hours), "h", minutes.ToString("00", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Only 1 takes the singular term; 0 takes the plural.
    /// </summary>
    public static LocalizedText Weeks(int weeks) => Term(weeks == 1 ? "action.week" : "action.weeks").With("COUNT", weeks);

    public static LocalizedText NamesOf(IEnumerable<SOInventoryItemArchetype> kinds) =>
        Format.Join(", ", kinds.Select(kind => (object)kind.LocalizedItemName));

    /// <summary>Adds "/ week" or "/ turn" to the cost of what runs on.</summary>
    public static LocalizedText PerPeriod(LocalizedText amount, LaunchDraft draft) => draft.Action switch
    {
        { IsRepeatable: false } => amount,
        { WeeklyAction: false } when draft.Target is Field => Term("action.perTurn").With("AMOUNT", amount),
        _ => PerWeek(amount),
    };

    public static LocalizedText PerWeek(LocalizedText amount) => Term("action.perWeek").With("AMOUNT", amount);
}
