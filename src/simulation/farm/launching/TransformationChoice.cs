namespace Tarvel.Launching;

/// <summary>How much of a stock a transformation takes. The first technique names the stock and the size of a step.</summary>
public sealed class TransformationChoice
{
    private readonly LaunchDraft draft;

    internal TransformationChoice(LaunchDraft draft) => this.draft = draft;

    public SOInventoryItemArchetype? Kind => draft.Action.GetTechnique(0).RequiredInventoryItemsList.FirstOrDefault();

    public int Step => Math.Max(1, (int)MathF.Round(draft.Action.GetTechnique(0).Quantity));

    public int InStock => Kind is { } kind ? Math.Max(0, draft.Scene.Require<InventoryMarketManager>().QuantityOf(kind)) : 0;

    public int Quantity { get; private set; }

    /// <summary>Takes the nearest quantity between none and the whole stock; the technique goes back to the initial one.</summary>
    public void SetQuantity(int quantity)
    {
        Quantity = Math.Clamp(quantity, 0, InStock);
        if (Kind is { } kind)
            draft.ChooseItem(new InventoryItem(kind, Quantity));
    }
}
