namespace Tarvel.Actions;

/// <summary>What a save needs of the operations beyond their contexts.</summary>
public sealed class OperationsCarryOver
{
    public OrderedDictionary<string, float> globalWorkloads = [];

    /// <summary>For the operations that skip years, by asset name: the windows that were over when counting began.</summary>
    public OrderedDictionary<string, int> periodsPassedAtStart = [];

    /// <summary>For each saved context, the position of its monthly payment in the ledger, or -1.</summary>
    public List<int> payments = [];

    /// <summary>For each saved context, its rank in the order of launch, which is the order of the weekly steps.</summary>
    public List<int> launchOrder = [];

    public bool IsEmpty() => globalWorkloads.Count + periodsPassedAtStart.Count + payments.Count + launchOrder.Count == 0;
}
