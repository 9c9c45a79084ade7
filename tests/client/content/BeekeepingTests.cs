/*
 * Plays the beekeeping pack through whole games with the real content: a year of work at the
 * apiary, the character it adds, and what it brings to the scenarios. The tests act through
 * ScreenGame or ScreenMenus and then read stocks, employees and rewards. PassUntil carries the
 * year forward to the turn in which a given task is offered.
 */
namespace Tarvel.Tests.Content;

public sealed class BeekeepingTests
{
    // This farm has no herd of its own, and starts in April.
    [Fact]
    public void A_year_of_bees_on_a_farm_without_animals_gives_wax_and_honey_and_survives_a_save()
    {
        using var game = ScreenGame.Of("urbaine");
        game.OpenAction("BuyBuilding", "Apiary");
        game.ValidateAction();
        PassUntil(game, "StockHives");
        Assert.Equal(20, game.Stock("BeeColony"));

        game.Work("StockHives", "Apiary");
        // Saves between stocking and harvest, so the state of the hives has to come back from the
        // record for TakeHoney to be offered.
        game.SaveAndLoad();
        PassUntil(game, "TakeHoney");
        game.Work("TakeHoney", "Apiary");
        Assert.Equal(22 * 17, game.Stock("FlowerHoney"));
        // The honey can be taken once; the task must be gone right after the work.
        Assert.False(game.Offers("TakeHoney", "Apiary"));

        PassUntil(game, "OpenHives");
        game.Work("OpenHives", "Apiary");
        // Opening the hives costs one of the 20 colonies and yields 10 wax.
        Assert.Equal((19, 10), (game.Stock("BeeColony"), game.Stock("Beeswax")));
        Assert.True(game.Get<DlcManager>().IsDlcActiveOnSave("beekeeping", game.Record));
    }

    [Theory]
    [InlineData("beauce", 5, "Mélissa")]
    [InlineData("bretagne", 4, "Théo")]
    public void The_packs_farmer_keeps_to_her_region_and_the_last_character_is_still_played_as_themself(
        string scenario, int characters, string farmer)
    {
        // Indexes start at zero, so this picks the last character: index 4 of 5 in beauce, 3 of 4
        // in bretagne.
        using var game = ScreenGame.Of(scenario, character: characters - 1);
        game.SaveAndLoad();
        Assert.Equal(characters, game.Loader.SelectedScenarioCharacters().Count);
        // The first employee is the character being played, and must still be the right one after
        // loading.
        Assert.Equal(farmer, game.Get<EmployeeManager>().Employees[0].EmployeeName);
    }

    [Fact]
    public void Every_scenario_gets_the_apiary_once_and_one_technology_that_opens_its_honey_room()
    {
        using var menus = new ScreenMenus(ScreenGame.RealContent);
        for (int index = 0; index < menus.Loader.ScenarioSelectParameters.Count; index++)
        {
            menus.Loader.SetScenarioIndex(index);
            menus.Loader.LoadScenarioData();
            menus.Tick(2);
            Assert.Single(menus.Get<DlcManager>().BuildingsToAdd);
            // Searches what the scenario created, and fails both when no technology opens the
            // honey room and when two do.
            Assert.Single(
                menus.Loader.CurrentContent!.Created.Select(created => created.Value).OfType<SOTechnology>(),
                technology => technology.Rewards.Any(reward => reward.Value.StartsWith("Honey room", StringComparison.Ordinal)));
        }
    }

    private static void PassUntil(ScreenGame game, string action)
    {
        for (int turn = 0; !game.Offers(action, "Apiary"); turn++)
        {
            // Gives up after twelve turns, so a task that is never offered fails the test instead
            // of looping for ever. If it is offered already, no turn passes.
            Assert.True(turn < 12, $"{action} is never offered");
            game.PassTurn();
        }
    }
}
