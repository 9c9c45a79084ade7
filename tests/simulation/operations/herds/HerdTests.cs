/*
 * Plays farms given as short stock lists through turns and weeks, then compares the animals with
 * expected lists. Breeding, dated batches, prices and the figures in the scene are covered, mostly
 * with a save and load in between, since progress within a batch and effects must neither be lost
 * nor applied twice.
 */
namespace Tarvel.Tests.Herds;

public class HerdTests
{
    [Fact]
    public void PigsFollowTheSowsAndGiveABatchEveryFewWeeks()
    {
        using var farm = new StockedFarm("100 Sow");
        farm.AssertStock("424 Piglet, 707 GrowingPig, 0 Porker");

        farm.NextTurn();
        farm.AssertStock("424 Piglet, 707 GrowingPig, 158 Porker");

        farm.Herds.SetAnimalQuantity(farm.Market.InventoryInScene.Named("Sow")!, 50);
        // Changing the sows does not touch the young at once; they follow at the next turn. Half
        // of 707 is rounded down to 353, and the batch due then is still a full 158, which makes
        // 316.
        farm.AssertStock("424 Piglet");
        farm.NextTurn();
        farm.AssertStock("212 Piglet, 353 GrowingPig, 316 Porker");
    }

    [Fact]
    public void LoadingKeepsThePigStockAndTheBatchUnderWay()
    {
        using var farm = new StockedFarm("100 Sow");
        farm.PassWeek();
        farm.PassWeek();
        farm.Add("Piglet", -400);
        farm.Add("Sow", -50);

        // The removed piglets must not be refilled on loading, and the two weeks already passed
        // must count, so that the third week completes the batch.
        farm.SaveAndLoad();
        farm.AssertStock("24 Piglet, 707 GrowingPig, 0 Porker");
        farm.PassWeek();
        farm.AssertStock("158 Porker");
    }

    [Fact]
    public void ABatchDueOnTheDayOfASaveIsProducedOnce()
    {
        using var farm = new StockedFarm("40 MeatHeifer");
        farm.AssertStock("0 MeatHeifer, 40 FatHeifer");
        farm.Add("MeatHeifer", 10);

        // The first batch fell on this day. Were it run again on loading, the 10 new heifers would
        // be converted now instead of at the twelfth turn.
        farm.SaveAndLoad();
        farm.NextTurn(11);
        farm.AssertStock("10 MeatHeifer, 40 FatHeifer");
        farm.NextTurn();
        farm.AssertStock("0 MeatHeifer, 50 FatHeifer");
    }

    /// <summary>
    /// The first row takes 22 calves and, with a quarter off, gives 16 whole weanlings from 16.5.
    /// With only 10 calves, all are taken and 7.5 becomes 7.
    /// </summary>
    [Theory]
    [InlineData("50 SucklerCow, 30 YoungCalf", "8 YoungCalf, 16 Weanling")]
    [InlineData("50 SucklerCow, 10 YoungCalf", "0 YoungCalf, 7 Weanling")]
    [InlineData("50 SucklerCow", "0 YoungCalf, 0 Weanling")]
    public void ADatedBatchTakesNoMoreAnimalsThanThereAre(string before, string after)
    {
        using var farm = new StockedFarm(before);
        farm.Herds.GetAnimalStructure(Animal.Cow)!.AddQuantityToSellFactorBonus("Weanling", "Shop", -0.25f);
        farm.NextTurn(10);
        farm.AssertStock(after);
    }

    [Fact]
    public void WhatEffectsChangePricesTheAnimalsAndSurvivesASave()
    {
        using var farm = new StockedFarm();
        var pigs = farm.Herds.GetAnimalStructure("Porker")!;
        pigs.AddWeightBonus("Porker", "Feed", 50);
        pigs.AddWeightBonus("Porker", "Feed", 4);
        pigs.AddWeightBonus("Porker", "Breed", 1);
        pigs.AddProductivityBonus("Breed", 2);
        farm.Herds.ModifyAnimalWeight("Porker", 5);
        Assert.Equal(2.5f, farm.Herds.ModifyAnimalSellingPricePercentage("Porker", 0.25f));
        farm.Herds.ModifyAnimalSellingPrice("Sow", 1);
        farm.Herds.GetAnimalStructure(Animal.DairyCow)!.milkProductionModifier = 1.25f;

        // Saved and loaded twice, so that an effect added again at each load would show in the
        // figures below.
        farm.SaveAndLoad();
        farm.SaveAndLoad();

        Assert.Equal(250, farm.Market.GetItemSellingPrice(farm.Asset<SOInventoryItemArchetype>("Porker")));
        Assert.Equal(500, farm.Market.GetItemSellingPrice(farm.Asset<SOInventoryItemArchetype>("Sow")));
        Assert.Equal(15, farm.Herds.GetAnimalStructure(Animal.Pig)!.GetTotalProductivity());
        var cows = farm.Herds.GetAnimalStructure(Animal.DairyCow)!;
        Assert.Equal(10000, cows.MilkProductionPerYear);
        // Setting the same modifier again must replace it; multiplying it in would raise the
        // production above 10000.
        cows.milkProductionModifier = 1.25f;
        Assert.Equal(10000, cows.MilkProductionPerYear);
    }

    [Fact]
    public void AnUnknownAnimalIsLoggedOnceAndChangesNothing()
    {
        using var farm = new StockedFarm();
        Assert.Equal(-1, farm.Herds.ModifyAnimalWeight("Llama", 5));
        Assert.Equal(0, farm.Herds.GetTotalAnimalNumber(Animal.CowS7));
        // The record is altered between saving and loading, as if the file named an animal the
        // content does not have. With the call above the name is used three times, yet only two
        // errors are logged.
        farm.SaveAndLoad(save =>
        {
            save.animalsData[Animal.Pig].sellingPrice!["Llama"] = 3;
            save.animalsData[Animal.Pig].animalsToSellWeight!["Llama"] = 120;
        });

        Assert.Equal(2, farm.Log.Errors.Count);
        farm.ExpectError("Couldn't find animal archetype with this itemName : Llama");
    }

    [Fact]
    public void TheLintPassesSoundHerdsAndFindsAScheduleThatCannotProduce()
    {
        using var farm = new StockedFarm();
        var report = new ContentReport();
        foreach (var operation in farm.Get<BuildingsManager>().Actions.OfType<BuildingAction>())
            operation.InitilizationTest(report);
        farm.Get<AnimalActivationManager>().InitilizationTest(report);
        farm.Herds.InitilizationTest(report);
        Assert.Empty(report.Faults);

        // Without dates, and with no frequency either, the group could never produce. The same
        // report is used again, so the single fault relies on the earlier checks having found
        // none.
        farm.Herds.GetAnimalStructure(Animal.Sheep)!.AnimalsToSellGroup[0].animalToSellDatesProduction.Clear();
        farm.Herds.InitilizationTest(report);
        Assert.Contains("FatLamb has neither dates nor a frequency", Assert.Single(report.Faults));
    }

    [Fact]
    public void FiguresAreOutInSeasonAndRotateUntilSwitchedOff()
    {
        using var farm = new StockedFarm();
        string Shown() =>
            string.Join(' ', farm.Herds.Owner.Children.Where(place => place.IsActiveInHierarchy).Select(place => place.Name));

        Assert.Equal("", Shown());
        farm.NextTurn(3);
        Assert.Equal("CowPasture LowerPaddock", Shown());
        // Switching off takes effect at the next turn: the pasture stays until then. The paddocks
        // are not in that group and go on rotating from lower to upper, and loading must not move
        // them on.
        farm.Get<AnimalActivationManager>().ActivateGroupAnimals("Cows", false);
        Assert.Equal("CowPasture LowerPaddock", Shown());
        farm.NextTurn();
        Assert.Equal("UpperPaddock", Shown());
        farm.SaveAndLoad();
        Assert.Equal("UpperPaddock", Shown());
        farm.NextTurn(6);
        Assert.Equal("", Shown());
    }
}
