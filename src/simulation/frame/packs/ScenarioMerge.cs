namespace Tarvel.Packs;

/// <summary>Adds packs' characters, rewards, items and skills to one scenario's configuration.</summary>
internal sealed class ScenarioMerge(SOScenarioGlobalParameters scenario, int scenarioIndex, RegionName region)
{
    public void Add(SOAdditionalScenarioData data)
    {
        if (data.characters.Length > 0)
            AddCharacters(data.characters);
        foreach (var reward in data.rewards)
            AddRewardToTech(reward);
        foreach (var item in data.inventoryItems)
            AddItem(item);
        scenario.scenarioSkills.AddSkills(data.skills);
    }

    // A pack's character without a region stands in wherever the region has no character of its own.
    private void AddCharacters(MainCharacter[] added)
    {
        MainCharacter[] all = [.. scenario.characters, .. added];
        var keptRegion = all.Any(character => character.RegionName == region) ? region : RegionName.None;
        scenario.characters = Array.FindAll(all, character => !character.IsDlc || character.RegionName == keptRegion);
    }

    private void AddRewardToTech(RewardsTechToAdd reward)
    {
        if (reward.technologyId.TryGetValue(scenarioIndex, out var id))
            scenario.technologyTree.FindTechno(id)?.AddRewards(reward.rewards);
    }

    private void AddItem(ItemsToAdd added)
    {
        scenario.scenarioItems = With(scenario.scenarioItems, added.item);
        if (added.addToInventory)
            scenario.playersInventoryAtStartup = With(scenario.playersInventoryAtStartup, added.item);
        if (added.addToMarket)
            scenario.availableMarketItemsAtStartup = With(scenario.availableMarketItemsAtStartup, added.item);
    }

    // A new list, since a scenario may use one asset for two of the three.
    private static SOInventoryItemsList With(SOInventoryItemsList list, InventoryItem item) => new() { listItems = [.. list.listItems, item] };
}
