namespace Tarvel.Actions;

/// <summary>The map filter that marks each sown field with the picture of its crop.</summary>
public sealed class FilterManager : Component
{
    public const int SeedIndex = 0;

    public void ShowSeedIcons(bool show)
    {
        foreach (var field in Scene.Require<FieldsManager>().Fields)
        {
            if (show && field.Seed is { } seed)
                field.ShowIcon(SeedIndex, seed.ItemIcon);
            else
                field.HideIcon(SeedIndex);
        }
    }
}
