/*
 * Ties the herd table to the stock in the inventory and to the turn clock. OnCreate hooks the
 * weekly step; Initialize then starts each herd's calendar, resumes the herd from the save or
 * counts it afresh, produces what is due and hooks the recount at turn start. Weekly steps size
 * their batches from the latest counts. Lookups by item name go through HerdHolding, and effects
 * change base figures through the Modify methods. UpdateRecord copies the state of the herds into
 * the save file.
 */
namespace Tarvel.Herds;

/// <summary>Owns the farm's herds: counts them at each turn start, produces animals to sell week by week, and prices them.</summary>
public sealed class AnimalProductionManager : Component, ISaveContributor, IInitializationTestable
{
    /// <summary>
    /// Returned by the getters and modifiers that take an item name when no group or schedule
    /// matches, after an error is logged. SellingPriceOf differs: it returns null and logs nothing.
    /// </summary>
    private const float NotFound = -1;

    /// <summary>
    /// Until Initialize has read the save, UpdateRecord must not write, or configured values would
    /// replace the saved herds.
    /// </summary>
    private bool isInitialized;

    public AnimalAnimalStructureDictionary AnimalsStructure { get; init; } = [];

    private TurnHandler Turns => field ??= Scene.Require<TurnHandler>();

    private InventoryMarketManager Market => field ??= Scene.Require<InventoryMarketManager>();

    /// <summary>Adds the herds of content packs. The scenario's own herd of a species prevails.</summary>
    public void AddAnimals(AnimalAnimalStructureDictionary animals)
    {
        // Initialize goes through the table only once, so herds have to be added before it to get
        // a started calendar and their saved state.
        foreach (var (animal, herd) in animals)
        {
            if (!AnimalsStructure.TryAdd(animal, herd))
            {
                Log.Warning($"The farm already has a herd of this animal : {animal}");
            }
        }
    }

    public void Initialize(SaveFile saveFile)
    {
        foreach (var (animal, herd) in AnimalsStructure)
        {
            ProductionCalendar.Start(herd, Turns.CurrentDate);
            // A saved herd is resumed without touching the stock. A herd new to this save is
            // counted, and for pigs that also writes the suites to the stock.
            if (saveFile.animalsData.TryGetValue(animal, out var record))
            {
                Resume(animal, herd, record, saveFile.carriedOver.herds?.GetValueOrDefault(animal));
            }
            else
            {
                Count(animal, herd);
            }

            // The counts must be in place by now, because a dated batch is sized from the number
            // of females or from the whole source group.
            HerdProduction.ProduceDueBatches(herd, Market, Turns.CurrentDate);
        }

        Turns.TurnStarted.AddListener(TurnPassed);
        // Has to be set before UpdateRecord, which otherwise returns at once.
        isInitialized = true;
        UpdateRecord(saveFile);
    }

    public void UpdateRecord(SaveFile saveFile)
    {
        if (!isInitialized || AnimalsStructure.Count == 0)
        {
            return;
        }

        // Started afresh, so only herds now in the table are carried over. Entries of animalsData
        // for other species stay as they are.
        saveFile.carriedOver.herds = [];
        foreach (var (animal, herd) in AnimalsStructure)
        {
            saveFile.animalsData[animal] = HerdRecord.Write(herd);
            saveFile.carriedOver.herds[animal] = HerdProgress.Of(herd);
        }
    }

    public AnimalStructure? GetAnimalStructure(Animal animal) =>
        AnimalsStructure.GetValueOrDefault(animal)
        ?? Miss<AnimalStructure>($"Couldn't find the animalStructure with this animal : {animal}");

    public AnimalStructure? GetAnimalStructure(string itemName) =>
        HerdHolding(itemName) ?? Miss<AnimalStructure>($"Couldn't find the animalStructure with this itemName : {itemName}");

    public Animal GetAnimalWithInventoryItem(InventoryItem item)
    {
        foreach (var (animal, herd) in AnimalsStructure)
        {
            // Compares the archetype itself, not its name. If two herds hold the same one, the
            // first in table order is returned.
            if (herd.Groups.Any(group => group.archetype == item.ItemArchetype))
            {
                return animal;
            }
        }

        Log.Error($"Couldn't find the animalStructure with this InventoryItem : {item}");
        return Animal.None;
    }

    /// <summary>The price of one animal of the kind, or null when no herd holds it.</summary>
    public float? SellingPriceOf(string itemName) => HerdHolding(itemName)?.ComputeSellingPrice(itemName);

    /// <summary>The heads in stock of all the species' groups.</summary>
    public int GetTotalAnimalNumber(Animal animal) =>
        AnimalsStructure.GetValueOrDefault(animal)?.Groups.Sum(group => Market.HeadsOf(group.archetype)) ?? 0;

    public void SetAnimalQuantity(InventoryItem item, int quantity)
    {
        // The heads are not recounted here. If the item is the sows, the suites still follow the
        // earlier count until the next turn start.
        item.Quantity = Math.Max(quantity, 0);
        UpdateFemalesSuites(GetAnimalWithInventoryItem(item));
    }

    /// <summary>Makes the piglets and growing pigs in stock follow the sows as last counted; other species have no suites.</summary>
    public void UpdateFemalesSuites(Animal animal)
    {
        if (animal == Animal.Pig && GetAnimalStructure(animal) is { } pigs)
        {
            PigSuites.Derive(pigs);
            PigSuites.WriteToStock(pigs, Market);
        }
    }

    public float ModifyAnimalProductivity(AnimalStructure herd, float modification) => herd.Productivity += modification;

    public float GetAnimalQuantityToSellFactorWithItemName(string itemName) => Schedule(itemName)?.QuantityToSellFactor ?? NotFound;

    /// <summary>
    /// Adds to the base factor: 1 with a modifier of 0.25 becomes 1.25. Bonuses granted by
    /// influencers are kept apart in the herd and are not part of the returned value.
    /// </summary>
    public float ModifyAnimalsQuantityToSellFactor(string itemName, float modifier) =>
        Schedule(itemName) is { } schedule ? schedule.QuantityToSellFactor += modifier : NotFound;

    public float GetAnimalWeightWithItemName(string itemName) => Group(itemName)?.weight ?? NotFound;

    public float ModifyAnimalWeight(string itemName, float modification) =>
        Group(itemName) is { } group ? group.weight += modification : NotFound;

    /// <summary>
    /// The price is per unit of weight, so adding 0.1 makes an animal of weight 100 worth 10 more.
    /// </summary>
    public float ModifyAnimalSellingPrice(string itemName, float modification) =>
        Group(itemName) is { } group ? group.sellingPrice += modification : NotFound;

    /// <param name="itemName">The kind of animal.</param>
    /// <param name="modification">A fraction: 0.25 raises the price by a quarter.</param>
    public float ModifyAnimalSellingPricePercentage(string itemName, float modification) =>
        Group(itemName) is { } group ? group.sellingPrice *= modification + 1 : NotFound;

    public void InitilizationTest(ContentReport report)
    {
        foreach (var (animal, herd) in AnimalsStructure)
        {
            HerdLint.Check(animal, herd, report);
        }
    }

    // Ahead of every operation's weekly step, so that a restored operation counts the same animals as one launched in play.
    protected override void OnCreate() => Turns.WeekPassed.AddListener(WeekPassed);

    private void TurnPassed()
    {
        // Brings the counts up to date with whatever was bought, sold or produced since the last
        // turn start.
        foreach (var (animal, herd) in AnimalsStructure)
        {
            Count(animal, herd);
        }
    }

    private void WeekPassed()
    {
        foreach (var herd in AnimalsStructure.Values)
        {
            // Dated batches come first; CountWeek then skips dated schedules and advances the week
            // counters of the others. A herd of 40 females with a productivity of 13 and a divide
            // factor of 4 asks its source group for 13 * 40 / 4 = 130 heads.
            HerdProduction.ProduceDueBatches(herd, Market, Turns.CurrentDate);
            HerdProduction.CountWeek(herd, Market);
        }
    }

    private void Count(Animal animal, AnimalStructure herd)
    {
        // The sows must be counted first, since the pig suites are derived from that count and
        // then written to the stock.
        HerdProduction.CountHeads(herd, Market);
        UpdateFemalesSuites(animal);
    }

    /// <summary>Takes a herd up where it was saved, leaving the stock as the player left it.</summary>
    private void Resume(Animal animal, AnimalStructure herd, AnimalStructureSaveData record, HerdProgress? progress)
    {
        // The order matters. The record is read first, then the heads are counted from the stock,
        // and the pig suites are derived but not written back. The progress comes last because it
        // replaces these counts with those of the saved turn's start; without any progress, the
        // fresh counts stand.
        HerdRecord.Read(record, herd, Log);
        HerdProduction.CountHeads(herd, Market);
        if (animal == Animal.Pig)
        {
            PigSuites.Derive(herd);
        }

        progress?.Restore(herd);
    }

    /// <summary>
    /// The first herd in table order wins. Nothing is logged here, so each caller decides whether a
    /// miss is an error.
    /// </summary>
    private AnimalStructure? HerdHolding(string itemName) =>
        AnimalsStructure.Values.FirstOrDefault(herd => herd.GetAnimalGroupWithItemName(itemName) is not null);

    private AnimalGroup? Group(string itemName) =>
        HerdHolding(itemName)?.GetAnimalGroupWithItemName(itemName) ?? MissItem<AnimalGroup>(itemName);

    /// <summary>
    /// Only animals ready to sell have a schedule. An item such as the females is found in its herd
    /// but still counts as a miss here, unless a schedule also produces it.
    /// </summary>
    private AnimalToSellGroup? Schedule(string itemName) =>
        HerdHolding(itemName)?.GetAnimalToSellGroupWithItemName(itemName) ?? MissItem<AnimalToSellGroup>(itemName);

    private T? MissItem<T>(string itemName) where T : class =>
        Miss<T>($"Couldn't find animal archetype with this itemName : {itemName}");

    private T? Miss<T>(string message) where T : class
    {
        Log.Error(message);
        return null;
    }
}
