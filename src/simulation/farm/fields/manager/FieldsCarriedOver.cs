namespace Tarvel.Farming;

/// <summary>The cost factors of the fields that the save record has no member for.</summary>
public sealed class FieldsCarriedOver
{
    public float hedgeCostModifier = 1;
    public float coverCropCostModifier = 1;
}
