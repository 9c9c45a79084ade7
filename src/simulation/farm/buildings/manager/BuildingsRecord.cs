/*
 * Moves the buildings' share of the game state into the save file and back. Save rebuilds it from
 * the manager's buildings, components and offer lists. Load restores the offer switches first,
 * then the state of the components, then what BuildingsCarriedOver holds.
 * BuildingsManager.Initialize calls Load before it hands each building its own record.
 */
namespace Tarvel.Buildings;

/// <summary>Copies the buildings manager's state to and from the save record. Each building reads its own record.</summary>
internal static class BuildingsRecord
{
    public static void Save(BuildingsManager manager, SaveFile saveFile)
    {
        // Ids must be unique among the buildings, because ToDictionary throws on a repeated key.
        saveFile.buildingData = manager.Buildings.ToDictionary(building => building.Id, building => building.Save());
        saveFile.actionData.Clear();
        foreach (var component in manager.Actions)
        {
            // The key is the operation's name, and LoadActionData looks it up by the same name, so
            // renaming an operation cuts it off from its saved state.
            saveFile.actionData[component.Action.ActionName] =
                new(component.IsDone, component.SingleCost, component.SingleUseEffectsCalled, component.ResultAccumulated);
        }

        var carried = new BuildingsCarriedOver();
        // One work with weeks saved is enough to store the whole row, zeros included, because Load
        // matches by position. Savings of 0, 2 and 0 are kept as [0, 2, 0]; a bare [2] would
        // shorten the construction instead of the first upgrade.
        foreach (var building in manager.Buildings.Where(building => building.AllWorks.Any(works => works.WeeksSaved != 0)))
            carried.weeksSaved[building.Id] = [.. building.AllWorks.Select(works => works.WeeksSaved)];

        if (manager.HasSwitchedActions)
        {
            saveFile.specificArchetypeActionsSaveDataList = manager.specificArchetypeActionsList.ConvertAll(RecordOf);
            foreach (var (action, active) in manager.specificArchetypeActionsList.SelectMany(kind => kind.ListActions))
            {
                // RecordOf leaves pack operations out of the kind's record, so their switches
                // travel here.
                if (action.IsDlc)
                    carried.packActions[action.Id] = active;
            }
        }

        saveFile.carriedOver.buildings = carried.weeksSaved.Count + carried.packActions.Count > 0 ? carried : null;
    }

    public static void Load(BuildingsManager manager, SaveFile saveFile)
    {
        LoadArchetypeActionsList(manager, saveFile.specificArchetypeActionsSaveDataList);
        LoadActionData(manager, saveFile);
        if (saveFile.carriedOver.buildings is not { } carried)
            return;

        foreach (var building in manager.Buildings)
        {
            // Zip stops at the shorter side: a row of two leaves a third work at its full
            // duration, and a building without a row is not touched.
            foreach (var (works, weeks) in building.AllWorks.Zip(carried.weeksSaved.GetValueOrDefault(building.Id, [])))
                works.ReduceDuration(weeks);
        }

        foreach (var kind in manager.specificArchetypeActionsList)
        {
            // Only operations already in the list are switched, so a saved switch for an absent
            // one is ignored. ToList fixes the keys before the loop writes to the same dictionary.
            foreach (var action in kind.ListActions.Keys.Where(action => carried.packActions.ContainsKey(action.Id)).ToList())
                kind.ListActions[action] = carried.packActions[action.Id];
        }
    }

    private static ArchetypeActionsSaveData RecordOf(ArchetypeActions kind)
    {
        // Taken once, so that the ids, states and names below share one order; loading pairs ids
        // with states by position.
        var own = kind.ListActions.Keys.Where(action => !action.IsDlc).ToList();
        return new(
            kind.Archetype.Id,
            kind.IsUpgradable,
            own.ConvertAll(action => action.Id),
            own.ConvertAll(action => kind.ListActions[action]),
            own.ConvertAll(action => action.Name));
    }

    /// <summary>Lays the saved switches over the configured lists, so that what a content pack added stays on offer.</summary>
    private static void LoadArchetypeActionsList(BuildingsManager manager, List<ArchetypeActionsSaveData> records)
    {
        // Saved records mean that a switch was made earlier, so the next Save must write the lists
        // again.
        manager.HasSwitchedActions = records.Count > 0;
        // Each entry takes one record at most. If a kind has two entries and two records, the
        // first record goes to the first entry and the second to the second.
        List<ArchetypeActions> unmatched = [.. manager.specificArchetypeActionsList];
        foreach (var record in records)
        {
            if (unmatched.Find(candidate => candidate.Archetype.Id == record.itemArchetypeID) is not { } kind)
                continue;

            unmatched.Remove(kind);
            // The components' operations count too, so a saved operation that the configured list
            // lacks can still be added to it.
            var known = kind.ListActions.Keys.Concat(manager.Actions.Select(component => component.Action)).ToList();
            foreach (var (id, active) in record.actionsIds.Zip(record.actionsState))
            {
                if (known.Find(candidate => candidate.Id == id) is { } action)
                    kind.ListActions[action] = active;
                else
                    manager.Log.Warning("SOAction not found in BuildingsManager.LoadArchetypeActionsList()");
            }
        }
    }

    private static void LoadActionData(BuildingsManager manager, SaveFile saveFile)
    {
        foreach (var component in manager.Actions)
        {
            if (!saveFile.actionData.TryGetValue(component.Action.ActionName, out var saved))
                continue;

            component.IsDone = saved.isDone;
            component.SingleCost = saved.singleCost;
            component.SingleUseEffectsCalled = saved.singleUseEffectsCalled;
            component.SetResultAccumulated(saved.resultAccumulated);
        }
    }
}
