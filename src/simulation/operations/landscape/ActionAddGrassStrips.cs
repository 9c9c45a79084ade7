namespace Tarvel.Landscaping;

/// <summary>Sows strips of grass along the edges of a field.</summary>
public sealed class ActionAddGrassStrips : ActionFieldBorder
{
    protected override void Plant(Field field) => field.HasGrassStrips = true;
}
