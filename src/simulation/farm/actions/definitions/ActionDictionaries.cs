namespace Tarvel.Actions;

/// <summary>Operations on offer, each with whether it is active.</summary>
public sealed class SOActionBoolDictionary : OrderedDictionary<SOAction, bool>
{
    public SOActionBoolDictionary() { }

    public SOActionBoolDictionary(SOActionBoolDictionary other) : base(other) { }
}

/// <summary>A whole number for each of some calendar operations.</summary>
public sealed class SOPrecisePeriodicActionIntDictionary : OrderedDictionary<SOPrecisePeriodicAction, int>;

/// <summary>An effect for each of some techniques, by index.</summary>
public sealed class IntSOInterconnectedItemDictionary : OrderedDictionary<int, SOInterconnectedItem>;
