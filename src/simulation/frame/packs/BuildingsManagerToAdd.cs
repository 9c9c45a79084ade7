namespace Tarvel.Packs;

/// <summary>The operation lists of a pack's buildings. The operation components on the same object travel with it.</summary>
public sealed class BuildingsManagerToAdd : Component
{
    public List<ArchetypeActions> specificArchetypeActionsList = [];
}
