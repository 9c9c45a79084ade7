/*
 * Runs field operations on a small farm and checks their cost and what they do to the stock.
 * Fields are sown first, then modified, then worked through Launch, whose result is the amount
 * booked. Several tests compare it with the preview from GetActionCost, as the two must agree.
 */
namespace Tarvel.Tests.Crops;

public sealed class CropOperationTests : IDisposable
{
    private readonly TinyFarm farm = new();

    private FieldsManager Fields => farm.Get<FieldsManager>();

    public void Dispose() => farm.Dispose();

    // The farm starts with 30 of manure, which is used before the fertiliser.
    [Theory]
    [InlineData(100.4f, 0, 0, 211.8f)]
    [InlineData(100.4f, 90, 19, 2.008f)]
    [InlineData(30, 90, 90, 0.6f)]
    [InlineData(-10, 90, 90, 0)]
    public void FertilisingUsesTheStockAndBuysTheRest(float need, int stock, int left, float cost)
    {
        // The rows fit 0.02 per unit used from stock and 3 per unit bought: 30 × 0.02 + 70.4 × 3 =
        // 211.8. With 90 in stock, the 70.4 left after the manure takes 71 whole units and leaves
        // 19. A need below zero costs and uses nothing.
        farm.Sow("North");
        farm.AddStock("Fertilizer", stock);
        // The modifier is relative, so need / 1000 - 1 turns a base need of 1000 into the wanted
        // figure.
        Fields.AddFertilizerPhytoModifier(need / 1000 - 1);

        Assert.Equal(cost, Fields.GetActionCost(farm.Operation("Fertilize"), farm.Field("North"), 1), 0.01f);
        Assert.Equal(cost, farm.Launch("Fertilize", "North", 1), 0.01f);
        Assert.Equal(left, farm.Stock("Fertilizer"));
    }

    [Fact]
    public void OwnFertiliserGivesEnergyAndBoughtFertiliserTakesIt()
    {
        var fertilising = farm.Get<ActionFieldFeed>();
        fertilising.energyConsumption = new(StrategicChoiceFunctionType.GetFieldBonus, "Energy;0.5");
        List<string> raised = [];
        fertilising.onTechniqueEffects.AddListener(effects => raised.Add(effects[^1].Value));
        farm.Sow("North");
        farm.Sow("South");

        // The order matters, as both fields draw on the same stock: North comes first and gains
        // energy, South loses it.
        farm.Launch("Fertilize", "North");
        farm.Launch("Fertilize", "South");

        Assert.Equal(["Energy;5", "Energy;-1.25"], raised);
    }

    [Theory]
    [InlineData(0, 320)]
    [InlineData(1, 200)]
    public void ProtectionBooksWhatItsPreviewShows(int technique, float cost)
    {
        farm.Sow("North");
        // The expected costs match a fifth off 400 and off 250.
        farm.Field("North").ModifyActionCost(farm.Operation("Protect"), -0.2f);

        Assert.Equal(cost, Fields.GetActionCost(farm.Operation("Protect"), farm.Field("North"), technique), 0.01f);
        Assert.Equal(cost, farm.Launch("Protect", "North", technique), 0.01f);
    }

    [Fact]
    public void EachBuyerTakesAShareOfWhatIsLeftAndSomeSeedComesBack()
    {
        farm.Sow("North");
        farm.Field("North").Productivity = 101 / 70f;
        Fields.AddHarvestPartsPriceIncrease("Mill", 10, 50);
        Fields.AddHarvestPartsPriceIncrease("Bakery", 10, 0);
        Fields.ModifyPercentageSeedsRecovered(5);
        farm.SaveAndLoad();

        // Of 101 harvested, Mill takes a tenth, 10 whole units, then Bakery a tenth of the
        // remaining 91, which is 9, leaving 82 for the stock. Mill pays 300, half more than
        // Bakery's 200. Income is negative, set against a cost of 700.
        Assert.Equal(700 - 10 * 300 - 9 * 200, farm.Launch("Harvest", "North"));
        Assert.Equal((40 + 82, 75), (farm.Stock("Wheat"), farm.Stock("WheatSeed")));
    }

    [Fact]
    public void AnExhaustedSoilYieldsNothingAndHasAFinitePrice()
    {
        farm.Sow("North");
        farm.Field("North").SoilQuality = 0;
        // The range guards against a division by zero quality, which would make the price
        // infinite.
        Assert.InRange(farm.Launch("Fertilize", "North"), 4000, 5000);

        farm.Field("North").SoilQuality = -0.5f;
        farm.Launch("Harvest", "North");
        Assert.Equal(40, farm.Stock("Wheat"));
    }
}
