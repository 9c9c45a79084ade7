/*
 * Plays the same scripted year on two farms, one of which is saved and loaded after every move and
 * every turn, and requires identical states throughout. PlayYear drives either farm and calls back
 * after each step; the callback records a line of text from StateOf. Moves go through LaunchDraft
 * or the market, and their cost is checked as they are made. The script is one long chain: stock,
 * dates and buildings left by a move are needed by later ones, so a step cannot be moved or
 * removed alone.
 */
namespace Tarvel.Tests.Farming;

/// <summary>A year of work, made only of moves that a player could make.</summary>
public sealed class FarmYearTests
{
    [Fact]
    public void SavingAndLoadingAfterEveryMoveChangesNothing()
    {
        using var steady = new TinyFarm();
        using var reloaded = new TinyFarm();
        List<string> expected = [];
        List<string> actual = [];

        PlayYear(steady, () => expected.Add(StateOf(steady)));
        PlayYear(reloaded, () =>
        {
            reloaded.SaveAndLoad();
            actual.Add(StateOf(reloaded));
        });

        // The lists are compared entry by entry, so the first index that differs tells after which
        // move the load changed something.
        Assert.Equal(expected, actual);
    }

    private static void PlayYear(TinyFarm farm, Action afterEachMove)
    {
        // Cost is what the treasury loses, within 0.05, so a sale is written as a negative cost.
        // The callback runs after the check, and may reload the farm before the next move.
        void Move(float cost, Action move)
        {
            Assert.Equal(cost, farm.Spent(move), 0.05f);
            afterEachMove();
        }

        void Work(float cost, string action, string place, int technique = 0) =>
            Move(cost, () => Validate(farm, action, place, technique));

        void Wait(int turns)
        {
            for (int i = 0; i < turns; i++)
            {
                // Checked before every turn, so the script must have assigned the mandatory work
                // before it waits.
                Assert.True(farm.Get<GlobalActionableManagers>().AllMandatoryActionsAssigned);
                farm.NextTurn();
                afterEachMove();
            }
        }

        // A function and not a variable, so that the manager is asked for afresh after a reload.
        InventoryMarketManager Market() => farm.Get<InventoryMarketManager>();

        Move(750, () => Market().BuyItem(PositionIn(Market().MarketItemsAvailableInScene, "WheatSeed"), 1500));
        Work(1000, "Sow", "North", technique: 1);
        // The sowing has used up the whole 1500 bought above, at 0.5 apiece.
        Assert.Equal(0, farm.Stock("WheatSeed"));
        Work(1300, "BuyBuilding", "Shop");

        Wait(1);
        Work(2910.6f, "Fertilize", "North", technique: 1);

        Wait(1);
        // The turn has brought mandatory work. Another Wait would fail at once, so the moves below
        // have to come first.
        Assert.False(farm.Get<GlobalActionableManagers>().AllMandatoryActionsAssigned);
        Work(0, "KeepShop", "Shop");
        Work(250, "Protect", "North", technique: 1);
        Work(2000, "Upgrade", "Shop");

        Wait(2);
        Assert.True(farm.Get<BuildingsManager>().IsBuildingUpgradedDone("Shop", "Cold room"));
        Work(0, "KeepShop", "Shop", technique: 1);

        Wait(2);
        Assert.Same(farm.Field("North"), farm.Get<FieldsManager>().MandatoryActionNeededLocation);
        Work(700, "Harvest", "North");
        // 40 already in stock plus 88 harvested. The sale below takes just those 88 at 200 each,
        // which brings in 17,600.
        Assert.Equal(40 + 88, farm.Stock("Wheat"));
        Move(-88 * 200, () => Market().SellItem(PositionIn(Market().InventoryInScene, "Wheat"), 88, 1));

        Wait(6);
        // A single harvest is on record, dated July, six monthly turns after January.
        Assert.Equal([7], farm.Field("North").GetCultureRotation().Select(harvest => harvest.DateBeginning.Month));
        Assert.InRange(farm.Stock("Barley"), 75, 85);
    }

    private static int PositionIn(List<InventoryItem> items, string name) => items.FindIndex(item => item.ItemArchetype.Name == name);

    /// <summary>
    /// Fills in only what the operation asks for. Single demands exactly one seed on offer, and the
    /// farmer is toggled only when the draft has no crew yet, so a crew already chosen is kept.
    /// </summary>
    private static void Validate(TinyFarm farm, string action, string place, int technique)
    {
        var draft = new LaunchDraft(farm.Operation(action), farm.Place(place));
        if (draft.Action.HasSeedsInfosBlock)
            draft.ChooseSeed(draft.SeedOptions.Single().Seed);
        draft.ChooseTechnique(technique);
        if (draft.Action.HasEmployeesInfosBlock && draft.Crew.Selected.Count == 0)
            draft.Crew.Toggle(farm.Farmer());
        // Arguments are evaluated from left to right, so Obstacle is read after Validate has run
        // and explains the refusal.
        Assert.True(draft.Validate(), $"{action} on {place}: {draft.Obstacle}");
    }

    /// <summary>
    /// Joins the figures in the order in which the game lists them. A load that merely reorders the
    /// inventory, the assignments or the active operations therefore counts as a change.
    /// </summary>
    private static string StateOf(TinyFarm farm)
    {
        var finance = farm.Get<FinanceManager>();
        var field = farm.Field("North");
        object[] parts =
        [
            finance.Treasury, finance.TotalNegativeRecurrentFinance, field.PlantStatus, field.Productivity, field.History.Entries.Count,
            .. farm.Get<InventoryMarketManager>().InventoryInScene.Select(item => (item.ItemArchetype.Name, item.Quantity)),
            .. farm.Farmer().EmployeeActions.Select(work => (work.NameAction, work.ActionableId, work.HoursPerWeek, work.NbWeekLeft)),
            .. farm.Get<GlobalActionableManagers>().Actionables.SelectMany(place => place.ActionsAreActiveDictionnary),
        ];
        return string.Join(' ', parts);
    }
}
