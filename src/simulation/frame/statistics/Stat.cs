namespace Tarvel.Statistics;

/// <summary>The kind of number that a statistic holds.</summary>
public enum StatType
{
    Int = 0,
    Float = 1,
}

/// <summary>One statistic; only the value of its own type is used.</summary>
public sealed class Stat(StatID id, StatType type)
{
    public readonly StatID id = id;
    public readonly StatType type = type;
    public int valueInt;
    public float valueFloat;
}
