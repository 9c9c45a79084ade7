namespace Tarvel.Buildings;

/// <summary>What effects changed in the buildings and the save record has no member for.</summary>
public sealed class BuildingsCarriedOver
{
    /// <summary>By building id: the weeks taken off its construction, then off each of its upgrades.</summary>
    public Dictionary<string, int[]> weeksSaved = [];

    /// <summary>By id: whether each operation from a content pack is switched on.</summary>
    public Dictionary<string, bool> packActions = [];
}
