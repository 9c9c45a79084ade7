namespace Tarvel.Farming;

/// <summary>How well one crop follows another.</summary>
public enum CropsRotationEffectEnum
{
    VERY_POSITIVE = 0,
    POSITIVE = 1,
    EQUAL = 2,
    NEGATIVE = 3,
    VERY_NEGATIVE = 4,
    NONE = 5,
}

/// <summary>What a rotation of one grade does, and how it is explained to the player.</summary>
public sealed class CropsRotationEffects
{
    public string effectText = "";
    public LocalizedText tooltip = "";
    public List<SOInterconnectedItem> effects = [];
}

public sealed class CropsRotationEffectEnumCropsRotationEffectsDictionary
    : OrderedDictionary<CropsRotationEffectEnum, CropsRotationEffects>;
