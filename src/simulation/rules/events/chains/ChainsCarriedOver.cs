namespace Tarvel.Events;

/// <summary>The chains under way when the game was saved, and the heads of those that wait for them.</summary>
public sealed class ChainsCarriedOver
{
    public List<ChainSaveData> underWay = [];

    /// <summary>The ids of the steps that start the chains queued for this turn, in their order.</summary>
    public List<string> queued = [];
}

/// <summary>One chain under way, by the ids of the steps that it has triggered so far; the last is still at work.</summary>
public sealed class ChainSaveData
{
    public List<string> steps = [];
    public bool endsInQueue;
    public bool awaitsChoice;

    /// <summary>The step from which a load goes through the steps again, when the chain stood in a window that a load closes.</summary>
    public int takeUpFrom;

    /// <summary>What the step at work was started with; null when it was started without.</summary>
    public List<StepParameter>? parameters;
}

/// <summary>A value that a step hands to the next: an amount of euros, or a text.</summary>
public sealed class StepParameter
{
    public float amount;
    public LocalizedText text;

    internal static StepParameter Of(object? value) => value switch
    {
        Amount money => new() { amount = money.Value },
        LocalizedText term => new() { text = term },
        _ => new() { text = LocalizedText.Plain(value?.ToString() ?? "") },
    };

    internal object Value() => text.IsEmpty ? new Amount(amount) : text;
}
