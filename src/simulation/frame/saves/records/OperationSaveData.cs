namespace Tarvel.Saves;

/// <summary>The state of a building operation.</summary>
public sealed class ActionSaveData(bool isDone, bool singleCost, bool singleUseEffectsCalled, float resultAccumulated)
{
    public bool isDone = isDone;
    public bool singleCost = singleCost;
    public bool singleUseEffectsCalled = singleUseEffectsCalled;
    public float resultAccumulated = resultAccumulated;
}

/// <summary>One running operation: where it runs, who works on it (by position in the team) and how.</summary>
public sealed class ActionContextSaveData(
    string actionName, string actionableName, List<int> employeesIndexes, string itemArchetypeID, int techniqueChosen)
{
    public string actionName = actionName;
    public string actionableName = actionableName;
    public List<int> employeesIndexes = employeesIndexes;
    public string itemArchetypeID = itemArchetypeID;
    public int techniqueChosen = techniqueChosen;

    public ActionContextSaveData()
        : this("", "", [], "", 0)
    {
    }
}

/// <summary>The operations added to one kind of item, as three parallel lists.</summary>
public sealed class ArchetypeActionsSaveData(
    string itemArchetypeID, bool isUpgradable, List<string> actionsIds, List<bool> actionsState, List<string> actionsName)
{
    public string itemArchetypeID = itemArchetypeID;
    public bool isUpgradable = isUpgradable;
    public List<string> actionsIds = actionsIds;
    public List<bool> actionsState = actionsState;
    public List<string> actionsName = actionsName;

    public ArchetypeActionsSaveData()
        : this("", false, [], [], [])
    {
    }
}
