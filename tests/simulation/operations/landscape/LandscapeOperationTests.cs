/*
 * Checks work on the land: hedges, the standing upkeep of gardens and orchards, and the yearly
 * mowing of the meadow. The tests launch operations by name and place on a TinyFarm, then read
 * costs, workloads and running upkeep back from the managers. Most save and load halfway, so that
 * a state lost in the save, or an upkeep started twice, shows in the asserts that follow.
 */
namespace Tarvel.Tests.Landscape;

public sealed class LandscapeOperationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the fields or stock
    /// that another has changed.
    /// </summary>
    private readonly TinyFarm farm = new();

    private FieldsManager Fields => farm.Get<FieldsManager>();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void HedgesSlowTheWorkOnTheirOwnFieldOnly()
    {
        var sowing = farm.Operation("Sow");
        Fields.ApplyHedgesDiscount(-20);

        Assert.Equal(800, Fields.GetActionCost(farm.Operation("Hedges"), farm.Field("North"), 0), 0.01f);
        Assert.Equal(800, farm.Launch("Hedges", "North"), 0.01f);
        Assert.Equal(50, farm.Launch("GrassStrips", "South"), 0.01f);
        // The hedges add a tenth to the sowing work on North, while South, which got grass strips,
        // stays at 1.
        Assert.Equal((1.1f, 1f), (farm.Field("North").GetWorkloadFactor(sowing), farm.Field("South").GetWorkloadFactor(sowing)));
        Assert.False(farm.Offers("Hedges", "North"));
        Assert.Equal(2, Fields.GetNumberOfHedgesInstalled());
    }

    [Fact]
    public void EachGardenHasItsOwnUpkeepAndKeepsItThroughALoad()
    {
        farm.Sow("Garden");
        farm.Sow("Greenhouse");
        farm.Launch("TendGarden", "Garden", 0);
        // With the Garden provided for, the Greenhouse is the place still reported as lacking its
        // upkeep.
        Assert.Same(farm.Field("Greenhouse"), Fields.MandatoryActionNeededLocation);
        farm.Launch("TendGarden", "Greenhouse", 1);

        farm.SaveAndLoad();
        Assert.True(Fields.AllMandatoryActionAssigned);

        Fields.GetActionContext(farm.Operation("TendGarden"), farm.Field("Greenhouse"))!.StopRepeatableAction();
        Assert.Equal((true, false), (farm.Field("Garden").IsMaintained, farm.Field("Greenhouse").IsMaintained));
        farm.NextTurn();
        Assert.InRange(farm.Stock("Barley"), 4, 5);
        Assert.Single(Fields.ActionContextList);
    }

    [Fact]
    public void AnOrchardStartsItsUpkeepInANewGameButNotAfterALoad()
    {
        // Assert.Single also fails when a second upkeep runs beside the first, so reading the
        // technique checks the count too.
        int Technique() => Assert.Single(Fields.ActionContextList).Launch.TechniqueIndex;
        var orchard = farm.Field("Orchard");
        orchard.AcquisitionStatus = AcquisitionStatus.Acquired;
        orchard.InitFieldFromManager(record: null);
        farm.Tick(2);
        Assert.Equal(1, Technique());

        // Technique 0 differs from the 1 that the orchard starts with by itself, so a load that
        // started the upkeep afresh would show as 1.
        farm.Launch("TendTrees", "Orchard", 0);
        farm.SaveAndLoad();

        Assert.Equal(0, Technique());
        Assert.True(Fields.AllMandatoryActionAssigned);
    }

    [Fact]
    public void AChangeOfWorkloadReachesTheRunningUpkeep()
    {
        farm.Sow("Garden");
        farm.Launch("TendGarden", "Garden");
        float Hours() => Assert.Single(farm.Farmer().EmployeeActions, work => work.IsRepeatable).HoursPerWeek;
        float before = Hours();

        // Adds 0.5 to a factor of 1, hence the 1.5 times as many hours expected below, in a single
        // upkeep even after the load.
        farm.Get<GlobalActionableManagers>().ModifyActionWorkloadOnActionable(farm.Field("Garden"), farm.Operation("TendGarden"), 0.5f);
        farm.SaveAndLoad();

        Assert.Equal(before * 1.5f, Hours(), 0.001f);
        Assert.Single(Fields.ActionContextList);
    }

    [Fact]
    public void ThePastureIsFertilisedHedgedAndMownOnceAYear()
    {
        farm.AddStock("Manure", 170);
        Assert.Equal(604, farm.Launch("FeedMeadow", "Meadow"), 0.01f);
        Assert.Equal(4000, farm.Launch("MeadowHedges", "Meadow"));

        farm.NextTurn(3);
        Assert.False(farm.Offers("Mow", "Meadow"));
        farm.NextTurn();
        Assert.True(farm.Offers("Mow", "Meadow"));
        Assert.Equal(300, farm.Launch("Mow", "Meadow"));

        farm.SaveAndLoad();
        // Eleven turns after the mowing it is still not offered, and the twelfth brings it back.
        // The save in between must therefore keep the fact that this year's mowing is done.
        farm.NextTurn(11);
        Assert.False(farm.Offers("Mow", "Meadow"));
        farm.NextTurn();
        Assert.True(farm.Offers("Mow", "Meadow"));
        farm.Launch("Mow", "Meadow");
        Assert.Equal(5, farm.Stock("Barley"));
        Assert.Equal(1, farm.Get<BuildingsManager>().GetNumberOfHedgesInstalled());
    }
}
