namespace Tarvel.Packs;

/// <summary>What a pack adds to the scenarios.</summary>
public sealed class SOAdditionalScenarioData : Asset
{
    public MainCharacter[] characters = [];
    public RewardsTechToAdd[] rewards = [];
    public ItemsToAdd[] inventoryItems = [];
    public BuildingToAdd[] buildings = [];
    public AnimalAnimalStructureDictionary animals = [];
    public Skill[] skills = [];
    public BuildingsManagerToAdd? buildingsManager;
}

public sealed class RewardsTechToAdd
{
    /// <summary>The technology that gets the rewards, by scenario index.</summary>
    public Dictionary<int, string> technologyId = [];
    public SOInterconnectedItem[] rewards = [];
}

public sealed class ItemsToAdd
{
    public bool addToInventory;
    public bool addToMarket;
    public required InventoryItem item;
}

public sealed class BuildingToAdd
{
    public required Building buildingPrefab;

    /// <summary>Where it stands, by scenario index.</summary>
    public Dictionary<int, TransformStruct> buildingLocation = [];
}

public sealed class TransformStruct
{
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;
}
