/*
 * Applies effects, written as a name and its arguments, to a fresh TinyFarm and reads back what
 * changed. Cases pairs such a text with a probe, a function that measures one number on a farm,
 * and with the value expected. Effects hands the texts to the theory, which looks its case up
 * again and measures twice, before and after a load. Effects whose result one number cannot hold,
 * such as those that reach several fields or head counts, have tests of their own. The short
 * helpers at the end give the probes their managers and prices.
 */
using Probe = System.Func<Tarvel.Tests.TestGame, float>;

namespace Tarvel.Tests.Rules;

/// <summary>Each effect is held to its unit (percent, fraction or amount), to its sign, and to lasting through a load.</summary>
public class EffectTests
{
    /// <summary>
    /// The key is the very text given to Apply, and keys must differ: in this form of initialiser a
    /// repeated key would silently replace the earlier case. As a probe returns a float, flags
    /// become 1 or 0 and statuses their integer value. Where an effect sets two things, the probe
    /// adds them up, so "ModifyAllResearchTime 2;0.5" is expected to give 2 + 0.5 = 2.5. Some cases
    /// hold a limit or a rounding: a discount of 99 turns still leaves 1 turn of research, and an
    /// interest of 7.9 comes out as 7.
    /// </summary>
    private static readonly Dictionary<string, (Probe Measure, float Expected)> Cases = new()
    {
        ["ModifyPrice Wheat;10"] = (Selling("Wheat"), 220),
        ["ModifyPrice Fertilizer;-50;3"] = (Buying("Fertilizer"), 0.5f),
        ["ModifyPrice Gear;50"] = (Buying("Hoe"), 12000),
        ["ModifyAllItemPrices 0.5"] = (Buying("Barley"), 300),
        ["ModifyAllSellPrices -0.25"] = (Selling("Wheat"), 150),
        ["ModifySellPricesOfItemType Product;0.5"] = (Selling("Barley"), 240),
        ["GetPriceDiscountOnItemType Gear;0.25"] = (Buying("Hoe"), 6000),
        ["ModifySellPrice Wheat;0.1"] = (Selling("Wheat"), 220),
        ["ProduceItem Barley;7"] = (farm => farm.Stock("Barley"), 7),
        ["RemoveItem Wheat;15"] = (farm => farm.Stock("Wheat"), 25),
        ["GetMoneyMonthly 123"] = (farm => Ledger(farm).Single(op => op.Amount == 123 && op.Recurrent).MonthBetweenPayment, 1),
        ["GetMoneyYearly 1-10-2026;5001"] =
            (farm => Ledger(farm).Single(op => op is { Amount: 5001, MonthBetweenPayment: 12 }).PaymentDates[0].Month, 12),
        ["UpdateRecurrentRevenue TourismIncome;75;YEARLY;FINANCIAL_INCOME.REVENUES.TREASURY"] =
            (farm => Ledger(farm).Single(op => op.FinanceType == FinanceType.TourismIncome).Amount, 75),
        ["UpdateSpendingByPercentage Lubrifiant;-20"] =
            (farm => Ledger(farm).First(op => op.FinanceType == FinanceType.Lubrifiant).PercentageModifiers.Single(), -0.2f),
        ["ModifyAdminLedgerInterestPercentage 7.9"] = (farm => farm.Get<OthersProductsManager>().AdminLedgerInterestsPercentage, 7),
        ["ModifyAllInsurancePrices Fence;-0.25"] = (farm => farm.Get<InsuranceManager>().Insurances[1].QuotedPrice(1), 1800),
        ["GetResearchTimeDiscount Robots;99"] = (farm => Research(farm).GetRemainingResearchTurns("Robots"), 1),
        ["GetResearchTimeDiscountPercentage Robots;-1"] = (farm => Research(farm).GetRemainingResearchTurns("Robots"), 5),
        ["ModifyAllResearchTime -1;3"] = (farm => Research(farm).GetRemainingResearchTurns("Robots"), 7),
        ["ModifyAllResearchTime 2;0.5"] = (farm => Research(farm).NbOfTechWithReducedTime + Research(farm).TimeDiscount, 2.5f),
        ["IncrementMaxNbSearch"] = (farm => Research(farm).MaxNbSearch, 2),
        ["GetBuildingUpgradePriceDiscount Barn;Roof;25"] = (farm => farm.Building("Barn").BuildingUpgrades.Sum(works => works.Cost), 1753),
        ["GetAllBuildingsUpgradePriceDiscount Barn;20"] =
            (farm => farm.Building("Barn").BuildingUpgrades[0].Cost + farm.Building("Shop").BuildingUpgrades[0].Cost, 2600),
        ["GetBuildingDiscount Shop;10"] = (farm => farm.Building("Shop").BuildingPurchase.Cost, 270),
        ["GetBuildingUpgradeDurationReduction Barn;50"] = (farm => farm.Building("Barn").BuildingUpgrades[0].Duration, 4),
        ["GetBuildingPurchaseDurationReduction Shop;3"] = (farm => farm.Building("Shop").BuildingPurchase.Duration, 5),
        ["UnlocksBuildingUpgrade panels"] = (farm => (int)farm.Building("Barn").BuildingUpgrades[1].BuildingUpgradeStatus, (int)BuildingUpgradeStatus.Doable),
        ["UnlocksBuilding Apiary"] = (farm => (int)farm.Building("Apiary").AcquisitionStatus, (int)AcquisitionStatus.AvailableToBuy),
        ["ModifyActionAvailabilityBuilding Repair;false"] = (Offered("Repair", "Workshop"), 0),
        ["ModifyActionAvailabilityAcquiredFields TendTrees;true"] = (Offered("TendTrees", "North"), 1),
        ["GetHedgesPriceDiscount -30"] = (farm => Fields(farm).HedgeCostModifier, 0.7f),
        ["GetCoverCropPriceDiscount -25"] = (farm => Fields(farm).CoverCropCostModifier, 0.75f),
        ["AddFertilizerPhytoModifier -0.2"] = (farm => Fields(farm).FertilizerPhytoModifier, 0.8f),
        ["ModifyPercentageSeedsRecovered 5"] = (farm => Fields(farm).PercentageSeedsRecovered, 5),
        ["GetBuyFieldDiscount 25"] = (farm => farm.Field("East").Price, 15000),
        ["ModifyAllFieldsProductivity -10"] = (farm => farm.Field("South").Productivity, 0.9f),
        ["ModifyFertility 0.25;South"] = (farm => farm.Field("South").SoilQuality, 1.25f),
        ["ModifySeedRequiredInFieldsPercentage -20"] = (farm => farm.SaveAndRead().seedQuantityReduction, 0.8f),
        ["SetFieldSize North;2"] = (farm => farm.Field("North").PatrimonyValue, 10000),
        ["SetFieldSize South;3.5"] = (farm => farm.Field("South").Hectares, 3.5f),
        ["ModifyPigProductivity 2"] = (farm => Pigs(farm).Productivity, 15),
        ["ModifyAnimalProductivityPercentage Pig;100"] = (farm => Pigs(farm).Productivity, 26),
        ["ModifyAnimalProductivity Pig;2;Vet"] = (farm => Pigs(farm).ProductivityBonus["Vet"], 2),
        ["ModifyPigsWeight 5"] = (farm => Pigs(farm).GetTotalWeight("Porker"), 95),
        ["ModifyAnimalWeightPercentage Porker;10"] = (farm => Pigs(farm).GetTotalWeight("Porker"), 99),
        ["ModifyAnimalWeightPercentage Porker;10;Feed"] = (farm => Pigs(farm).GetTotalWeight("Porker"), 99),
        ["ModifyAnimalSellingPrice Porker;0.25;Label"] = (farm => Pigs(farm).GetTotalSellingPrice("Porker"), 2.25f),
        ["ModifyAnimalSellingPricePercentage Porker;0.5"] = (farm => Pigs(farm).GetTotalSellingPrice("Porker"), 3),
        ["ModifyAnimalToSellQuantityFactorPercentage Porker;-10"] = (farm => Pigs(farm).GetTotalQuantityToSellFactor("Porker"), 0.9f),
        ["ModifyAnimalToSellQuantityFactorPercentage Porker;-10;Stall"] =
            (farm => Pigs(farm).GetTotalQuantityToSellFactor("Porker"), 0.9f),
        ["ActivateGroupAnimal Cows;false"] = (farm => Figures(farm).groupsAnimals["Cows"].activate ? 1 : 0, 0),
        ["RotationalActivateGroupAnimal Sheep;false"] = (farm => Figures(farm).rotationalGroupsAnimals["Sheep"].activate ? 1 : 0, 0),
        ["ModifyMilkProductionPercentage 10"] = (Milk, 8800),
        ["ModifyMilkProductionPercentage 2.5"] = (Milk, 8200),
        ["SetMilkProductionModifier 0.5"] = (Milk, 4000),
        ["GetTrainingPriceDiscount 30"] = (farm => Team(farm).TrainingCostPerHours, 70),
        ["ModifyMaxWorkLoad 0.5"] = (farm => Team(farm).MaxWorkPercentage, 0.75f),
        ["AddAdditionalWorkHours 12"] = (farm => Team(farm).Employees[0].ActionCapacity.AdditionalWorkHours, 12),
        ["ModifyAllActionableWorkloads Robot;0.8"] = (farm => farm.Building("Barn").GetGlobalWorkloadFactor(), 0.8f),
        ["ModifyActionWorktimePercentage Field;Sow;10"] = (farm => farm.Field("South").GetWorkloadFactor(farm.Operation("Sow")), 1.1f),
        ["ModifyActionCost Fields;Sow;-25"] = (farm => farm.Field("North").GetCostFactor(farm.Operation("Sow")), 0.75f),
        ["ModifyActionQuantity North;Protect;-5"] = (farm => farm.Field("North").GetQuantityFactor(farm.Operation("Protect")), 0.95f),
        ["ModifyActionSupplementaryWorkload Shop;KeepShop;3"] =
            (farm => farm.Building("Shop").GetSupplementaryWorkload(farm.Operation("KeepShop")), 3),
        ["ModifyTechniqueAvailability HarvestHoney;2;true"] =
            (farm => farm.Operation("HarvestHoney").ActionTechniques.Count(way => way.Unlocked), 4),
    };

    /// <summary>
    /// Hands over the texts alone, which xUnit can serialise and list as separate cases. The probes
    /// are delegates and could not be, so the test fetches them from Cases by the key.
    /// </summary>
    public static TheoryData<string> Effects => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectChangesTheFarmForGood(string effect)
    {
        (Probe measure, float expected) = Cases[effect];
        // A farm for each case, since effects would otherwise add up from one case to the next.
        using var farm = new TinyFarm();
        farm.Apply(effect);
        // Measured before the load as well, so that a failure tells an effect that did not work
        // from one that the save has lost.
        Assert.Equal(expected, measure(farm), 0.001f);
        // The load must neither drop the effect nor apply it again. For "ModifyPrice Wheat;10" the
        // price has to stay at 220, where a lost effect would give 200 and a doubled one 242.
        farm.SaveAndLoad();
        // The probe asks the farm anew, so it reads the managers and objects that are in place
        // after the load.
        Assert.Equal(expected, measure(farm), 0.001f);
    }

    /// <summary>
    /// -50 is a percentage and takes productivity from 1 to 0.5. No second argument, or FieldCrop,
    /// reaches both sown fields, while BarleySeed leaves the field sown without a named seed at 1.
    /// </summary>
    [Theory]
    [InlineData("ModifyFieldProductivity -50", 0.5f, 0.5f)]
    [InlineData("ModifyFieldProductivity -50;FieldCrop", 0.5f, 0.5f)]
    [InlineData("ModifyFieldProductivity -50;BarleySeed", 1, 0.5f)]
    public void WeatherReachesOnlyTheGrowingCropsThatItNames(string effect, float wheat, float barley)
    {
        using var farm = new TinyFarm();
        farm.Sow("North");
        farm.Sow("South", "BarleySeed");
        farm.Apply(effect);
        // Garden has nothing sown in this test, so it stays at 1 whatever the effect names.
        Assert.Equal([wheat, barley, 1], new[] { "North", "South", "Garden" }.Select(name => farm.Field(name).Productivity));
    }

    [Fact]
    public void OnlyTheNamedCropsAreDestroyedHoweverManyFieldsAreAskedFor()
    {
        using var farm = new TinyFarm();
        farm.Sow("North");
        farm.Sow("South", "BarleySeed");
        // Nine fields are asked for and one grows barley, so the number is an upper limit. The
        // effect must not fill it up with fields of another crop.
        farm.Apply("DestroyRandomFields 9;BarleySeed");
        // A field whose crop is destroyed ends up as Harvested.
        Assert.Equal((FieldStatus.Planted, FieldStatus.Harvested), (farm.Field("North").FieldStatus, farm.Field("South").FieldStatus));
    }

    [Fact]
    public void HeadCountsChangePairByPairAndNeverFallBelowZero()
    {
        using var farm = new TinyFarm();
        // The array is read as pairs of an animal and a change: 10 + 4 gives 14 sows, and 2 - 5
        // stops at 0 boars instead of -3.
        farm.Apply("ProduceItem Sow;10", "ProduceItem Boar;2", "ModifyAnimalQuantityArray Sow;4;Piglet;many;Boar;-5");
        // The amount that is no number is reported as an error and its pair skipped, yet the Boar
        // pair after it still takes effect.
        farm.ExpectError("Parse error : many");
        Assert.Equal((14, 0), (farm.Stock("Sow"), farm.Stock("Boar")));
        // Set replaces the 14 sows by 30 and Modify then adds its change to that, which makes 26.
        farm.Apply("SetAnimalQuantity Sow;30", "ModifyAnimalQuantity Sow;-4");
        Assert.Equal(26, farm.Stock("Sow"));
    }

    [Fact]
    public void TheFarmersOwnCharacterIsNeverFired()
    {
        using var farm = new TinyFarm();
        Employee farmer = Team(farm).Employees[0];
        // ToList copies the two candidates first, so that recruiting can change the list of
        // candidates without upsetting the loop.
        Team(farm).Candidates.Take(2).ToList().ForEach(candidate => Team(farm).RecruitEmployee(candidate, 1500));
        // Five are to go from a team of three, so the effect runs out of people it may fire and
        // must stop at the farmer.
        farm.Apply("FireEmployee 5");
        Assert.Equal([farmer], Team(farm).Employees);
    }

    /// <summary>
    /// The price of the Hoe shows the units: from 8000, "ModifyPrice Gear;50" is a percentage and
    /// gives 12000, while a discount of 0.25 is a fraction and gives 6000.
    /// </summary>
    private static Probe Buying(string item) => farm => Market(farm).GetItemBuyingPrice(farm.Asset<SOInventoryItemArchetype>(item));

    /// <summary>
    /// Wheat sells for 200 before an effect. ModifyPrice takes 10 as a percentage and
    /// ModifySellPrice takes 0.1 as a fraction, and both arrive at 220.
    /// </summary>
    private static Probe Selling(string item) => farm => Market(farm).GetItemSellingPrice(farm.Asset<SOInventoryItemArchetype>(item));

    /// <summary>
    /// Turns the answer into 1 or 0, because a probe must return a float.
    /// </summary>
    private static Probe Offered(string operation, string place) => farm => farm.Offers(operation, place) ? 1 : 0;

    /// <summary>
    /// Price changes for hedges and cover crops carry their sign: -30 makes the factor 0.7, so a
    /// negative number is the one that makes things cheaper.
    /// </summary>
    private static FieldsManager Fields(TestGame farm) => farm.Get<FieldsManager>();

    private static AnimalActivationManager Figures(TestGame farm) => farm.Get<AnimalActivationManager>();

    /// <summary>
    /// The figure is 8000 before an effect. Percentages add to it, so 10 gives 8800 and 2.5 gives
    /// 8200, whereas SetMilkProductionModifier multiplies it, so 0.5 gives 4000.
    /// </summary>
    private static float Milk(TestGame farm) => farm.Get<AnimalProductionManager>().GetAnimalStructure(Animal.DairyCow)!.MilkProductionPerYear;

    private static InventoryMarketManager Market(TestGame farm) => farm.Get<InventoryMarketManager>();

    /// <summary>
    /// Cases that use Single on this list also fail when the effect has booked its entry twice.
    /// </summary>
    private static IEnumerable<FinanceOperation> Ledger(TestGame farm) => farm.Get<FinanceManager>().FinancialOperationsList;

    private static TechnologyManager Research(TestGame farm) => farm.Get<TechnologyManager>();

    private static EmployeeManager Team(TestGame farm) => farm.Get<EmployeeManager>();

    /// <summary>
    /// Amounts and percentages differ here too: productivity goes from 13 to 15 by an amount of 2
    /// and to 26 by 100 percent, and a Porker's weight from 90 to 95 by 5 and to 99 by 10 percent.
    /// </summary>
    private static AnimalStructure Pigs(TestGame farm) => farm.Get<AnimalProductionManager>().GetAnimalStructure(Animal.Pig)!;
}
