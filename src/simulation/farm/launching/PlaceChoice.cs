namespace Tarvel.Launching;

/// <summary>Where a launch is made: its target, and the further fields that the player adds on the map.</summary>
public sealed class PlaceChoice
{
    private readonly LaunchDraft draft;
    private readonly List<Actionable> selected;

    internal PlaceChoice(LaunchDraft draft)
    {
        this.draft = draft;
        selected = [draft.Target];
    }

    public IReadOnlyList<Actionable> Selected => selected;

    /// <summary>Whether the map may be opened: only for a launch that is otherwise ready.</summary>
    public bool CanOpenMap => draft.Action.HasPlusFieldsButton && draft.Target is Field && draft.CanValidate;

    /// <summary>Whether a field is like the target and has enough seed left for it.</summary>
    public bool CanAdd(Field field) => IsAlike(field) && StockCovers([.. selected, field]);

    /// <summary>Whether a field that is not chosen yet is in the target's state and offers the operation.</summary>
    public bool IsAlike(Field field) =>
        draft.Action.HasPlusFieldsButton
        && draft.Target is Field first
        && !selected.Contains(field)
        && field.AcquisitionStatus == AcquisitionStatus.Acquired
        && field.FieldStatus == first.FieldStatus
        && field.PlantStatus == first.PlantStatus
        && field.ActionsAreActiveDictionnary.GetValueOrDefault(draft.Action);

    /// <summary>Adds a field, or removes one; the target itself may be removed.</summary>
    public bool Toggle(Field field)
    {
        if (CanAdd(field))
            selected.Add(field);
        else if (!draft.Action.HasPlusFieldsButton || !selected.Remove(field))
            return false;

        draft.Changed.Invoke();
        return true;
    }

    /// <summary>Goes back to the target alone, as when the map is left without validating.</summary>
    public void Reset()
    {
        selected.Clear();
        selected.Add(draft.Target);
        draft.Changed.Invoke();
    }

    internal bool StockCovers(IEnumerable<Actionable> places)
    {
        var taken = places.Select(draft.ItemFor).OfType<InventoryItem>().ToList();
        return taken.Count == 0
            || taken.Sum(item => item.Quantity) <= draft.Scene.Require<InventoryMarketManager>().QuantityOf(taken[0].ItemArchetype);
    }
}
