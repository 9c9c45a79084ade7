/*
 * Reacts to two events of the loader. When a scenario is selected, it goes through the packs that
 * are not season passes and hands each data asset in their folders to ScenarioMerge, which changes
 * the current scenario, and to Collect, which fills the public collections. When loading is set
 * up, it marks the catalogue's packs as active in the record of a new game. IsDlcActiveOnSave
 * answers from such marks.
 */
namespace Tarvel.Packs;

/// <summary>
/// Merges the content packs into each scenario as it is selected, and collects what the bootstrap adds to the scene.
/// Every selection reads a configuration of its own, so the merge changes nothing that another game will see.
/// </summary>
public sealed class DlcManager : Component
{
    public List<AAction> AActionsToAdd { get; private set; } = [];
    public List<ArchetypeActions> SpecificArchetypeActionsList { get; private set; } = [];
    public OrderedDictionary<Building, TransformStruct> BuildingsToAdd { get; private set; } = [];
    public AnimalAnimalStructureDictionary AnimalsToAdd { get; private set; } = [];

    public IReadOnlyList<ActivatedDlc> DlcDataList => Loader.Catalogue.dlcDataList;

    private GameLoader Loader => field ??= Scene.Require<GameLoader>();

    /// <summary>
    /// With no save at all a pack counts as active. Otherwise the first entry found decides, even
    /// one that says inactive, and finding none means inactive.
    /// </summary>
    public bool IsDlcActiveOnSave(string name, SaveFile? saveFile)
    {
        if (saveFile is null)
            return true;
        var names = DlcDataList.SelectMany(pack => pack.dlcData.olderNames).Prepend(name);
        return names.Select(saveFile.dlcData.GetValueOrDefault).FirstOrDefault(entry => entry is not null)?.isDlcActivated ?? false;
    }

    protected override void OnCreate()
    {
        Loader.OnScenarioSelect.AddListener(LoadAllAdditionalData);
        Loader.OnLoadingSetup.AddListener(SetDlcActiveSaveData);
    }

    /// <summary>
    /// The collections are replaced, not cleared, so a second selection does not pile up on the
    /// first and a list taken earlier keeps its content. The loader must have set its current
    /// scenario, select parameters and content before it raises the event.
    /// </summary>
    private void LoadAllAdditionalData()
    {
        (AActionsToAdd, SpecificArchetypeActionsList, BuildingsToAdd, AnimalsToAdd) = ([], [], [], []);
        var scenario = Loader.CurrentScenario!;
        var merge = new ScenarioMerge(scenario, Loader.SelectedScenarioIndex, Loader.CurrentScenarioSelectParameters!.scenarioRegionName);
        foreach (var pack in DlcDataList.Where(pack => !pack.dlcData.isSeasonPass))
        {
            foreach (var data in Loader.CurrentContent!.All<SOAdditionalScenarioData>(pack.dlcData.Folder))
            {
                // The order of the data matters: each merge starts from the characters and items
                // that the one before left in the scenario.
                merge.Add(data);
                Collect(data);
            }
        }

        Log.Info($"DLC data added to scenario {scenario.Name}");
    }

    private void Collect(SOAdditionalScenarioData data)
    {
        foreach (var building in data.buildings)
        {
            // A building without a place in this scenario is logged and left out, and the rest
            // still load. Add throws on a key already present, so a prefab may be placed once per
            // selection.
            if (building.buildingLocation.TryGetValue(Loader.SelectedScenarioIndex, out var location))
                BuildingsToAdd.Add(building.buildingPrefab, location);
            else
                Log.Error($"Couldn't find buildingLocation with this scenarioIndex : {Loader.SelectedScenarioIndex}");
        }

        foreach (var (animal, herd) in data.animals)
            AnimalsToAdd.Add(animal, herd);

        // Buildings and animals are collected above this return because a pack may bring them
        // without any operations.
        if (data.buildingsManager is not { } operations)
            return;
        SpecificArchetypeActionsList.AddRange(operations.specificArchetypeActionsList);
        AActionsToAdd.AddRange(operations.Owner.GetAll<AAction>());
        foreach (var action in operations.specificArchetypeActionsList.SelectMany(list => list.ListActions.Keys))
            action.IsDlc = true;
    }

    private void SetDlcActiveSaveData()
    {
        // A game already begun keeps its own entries, so a pack that its save does not list stays
        // inactive there.
        if (Loader.ChosenSaveFile is not { isNewGame: true } saveFile)
            return;
        foreach (var pack in DlcDataList)
            saveFile.dlcData[pack.dlcData.bundleName] = new DlcSaveData(isDlcActivated: true);
    }
}
