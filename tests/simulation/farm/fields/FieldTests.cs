/*
 * Follows fields through sowing, growth, harvest and purchase on a small simulated farm, together
 * with the manager that counts sowings and applies effects to many fields at once. A test sets up
 * fields with Sow and Launch, moves the date with NextTurn, and reads the offers, the field's own
 * state or the manager's totals. Turns are months starting on 1 January 2025, and several expected
 * values depend on the length of those months. The tests that save and load check that the state
 * is rebuilt from the record.
 */
namespace Tarvel.Tests.Farming;

public sealed class FieldTests : IDisposable
{
    private readonly TinyFarm farm = new();

    private FieldsManager Fields => farm.Get<FieldsManager>();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void ACropMovesOnOnlyPastEachThreshold()
    {
        // Thresholds are listed from the largest down, and an age has to exceed one to pass it: 5
        // weeks is still stage 1, 6 is stage 2, and 20 is still stage 4.
        var staged = new SOSeed { LocalizedItemName = "", StateChanges = [20, 15, 10, 5] };
        var plain = new SOSeed { LocalizedItemName = "", GrowthTime = 5 };
        float[] weeks = [5, 6, 11, 16, 20, 21];

        Assert.Equal([1, 2, 3, 4, 4, 5], weeks.Select(age => (int)CropStage.After(age, staged)));
        // Without StateChanges there are no steps between 0 and 5. GrowthTime is not in the weeks
        // used for the ages: with 5 the crop is still at 0 after 20 weeks and reaches 5 at 21.
        Assert.Equal([0, 0, 0, 0, 0, 5], weeks.Select(age => (int)CropStage.After(age, plain)));
    }

    [Fact]
    public void TheOfferFollowsTheCropCycle()
    {
        string[] cycle = ["Sow", "Fertilize", "Protect", "Harvest", "Cover"];
        // Filters the fixed cycle, so the expected names must be given in that order whatever
        // order the field lists them in.
        void Expect(params string[] offered) => Assert.Equal(offered, cycle.Where(action => farm.Offers(action, "North")));

        Expect("Sow");
        farm.Sow("North");
        Expect();
        farm.NextTurn();
        Expect("Fertilize");
        farm.NextTurn();
        Expect("Fertilize", "Protect");
        farm.Launch("Fertilize", "North");
        farm.Launch("Protect", "North");
        farm.NextTurn(4);
        Expect("Harvest");
        farm.Launch("Harvest", "North");
        Expect("Sow");
        farm.NextTurn();
        Expect("Sow", "Cover");
        farm.Launch("Cover", "North");
        Expect("Sow");

        farm.Sow("North");
        // Sowing ends the cover crop, so it leaves the count, but the field still remembers that
        // the operation was done.
        Assert.Equal((0, true), (Fields.GetNumberOfhasCoveredCropInstalled(), farm.Field("North").HasActionBeenDone("Cover")));
        farm.Field("North").ChangeAcquisitionStatus(AcquisitionStatus.Blocked);
        Assert.Empty(farm.Field("North").GetAvailableActions(farm.Clock.CurrentDate));
    }

    [Theory]
    [InlineData("WheatSeed", 0.75f)]
    [InlineData("BarleySeed", 1.125f)]
    public void ARotationChangesTheSoilOfTheFieldThatIsSown(string nextCrop, float soil)
    {
        farm.Sow("South");
        farm.Launch("Harvest", "South");
        // The effect depends on the previous crop, which therefore has to come back from the save.
        // North is never sown and shows that the change does not land on another field.
        farm.SaveAndLoad();

        farm.Sow("South", nextCrop);

        Assert.Equal((soil, 1f), (farm.Field("South").SoilQuality, farm.Field("North").SoilQuality));
    }

    [Fact]
    public void ASowingCountsUntilItIsExactlyAsOldAsTheSpan()
    {
        // Moves to 1 February, so that the following turn lasts 28 days, exactly 4 weeks.
        farm.NextTurn();
        farm.Sow("North");
        farm.Sow("South");
        farm.NextTurn();
        farm.Sow("North", "BarleySeed");

        (int, int, int) Counts(int weeks) =>
            (Fields.FieldsSownForWeeks(weeks), Fields.MaxFieldsSownPerTurnForWeeks(weeks), Fields.DifferentCulturesForWeeks(weeks));
        // The two sowings of February are exactly 4 weeks old and no longer count, which leaves
        // the barley sown today.
        Assert.Equal((1, 1, 1), Counts(4));
        // All three sowings count now, but North was sown twice and is one field, so the first
        // figure is 2 and not 3.
        Assert.Equal((2, 2, 2), Counts(5));
        Assert.True(Fields.ActionTechniqueUsedForWeeks("Sow", "Direct", 1));
        Assert.False(Fields.ActionTechniqueUsedForWeeks("Sow", "Plough", 9));
    }

    [Fact]
    public void ADisasterStrikesOnlyTheNamedCrops()
    {
        farm.Sow("North");
        farm.Sow("South", "BarleySeed");

        // Three fields are asked for but just one grows barley, so the random draw has a single
        // possible outcome. It runs before the productivity change, so South is no longer planted
        // and keeps 1.
        Fields.DestroyRandomFields(3, ["BarleySeed"]);
        Fields.ModifyProductivityOnPlantedFields(-0.5f, ["FieldCrop"]);

        Assert.Equal((FieldStatus.Planted, 0.5f), (farm.Field("North").FieldStatus, farm.Field("North").Productivity));
        Assert.Equal((FieldStatus.Harvested, 1f), (farm.Field("South").FieldStatus, farm.Field("South").Productivity));
    }

    [Fact]
    public void WhatEffectsChangedSurvivesALoad()
    {
        farm.Sow("North");
        Fields.DestroyRandomFields(1, null);
        // The discounts are percentages and end up as factors, so -25 gives 0.75, while the calls
        // further down take fractions.
        Fields.ApplyHedgesDiscount(-25);
        Fields.ApplyCoverCropDiscount(-50);
        Fields.ModifySeedsRequiredSowing(0.5f);
        Fields.ModifyProductivityOnFields(0.5f);
        Fields.ModifyPriceOnAllFieldsToBuy(-0.25f);
        Fields.ChangeActionAvailabityForAcquiredFields(farm.Operation("StaleSeedBed"), true);

        farm.SaveAndLoad();

        Assert.Equal((0.75f, 0.5f, 0.5f), (Fields.HedgeCostModifier, Fields.CoverCropCostModifier, Fields.SeedQuantityReduction));
        Assert.Equal(1.5f, farm.Field("South").Productivity);
        // The operation was switched on for both owned fields, yet the offer still depends on the
        // field: North is the one that was sown and then destroyed.
        Assert.Equal((true, false), (farm.Offers("StaleSeedBed", "North"), farm.Offers("StaleSeedBed", "South")));
        Assert.Equal(15000, farm.Launch("BuyField", "East"));
        Assert.True(farm.Offers("Sow", "East"));
    }

    [Fact]
    public void AnOrchardBoughtInALaterYearWaitsForItsNextPickingSeason()
    {
        var picking = Fields.refActionMaintainTreesPeriodicRevenues = new SOPrecisePeriodicAction
        {
            Id = "Pick",
            ActionLocalizedName = "",
            periods = [new() { periodStart = new(new DateTime(2000, 9, 1)), periodEnd = new(new DateTime(2000, 9, 30)) }],
        };
        var orchard = farm.Field("East");
        orchard.maintainTreesActionIsActive = true;
        // 31 months after 1 January 2025 is 1 August 2027, one turn before the picking period
        // opens. The seasons missed before the purchase must not make picking active at once.
        farm.NextTurn(24 + 7);

        farm.Launch("BuyField", "East");
        Assert.False(orchard.ActionsAreActiveDictionnary[picking]);
        farm.NextTurn();
        Assert.True(orchard.ActionsAreActiveDictionnary[picking]);
    }

    [Fact]
    public void ASaveThatNamesWhatNoLongerExistsLoadsWithoutIt()
    {
        farm.Sow("North");
        // Drops the warnings logged so far, so that each name is counted from the load alone.
        farm.Log.Warnings.Clear();

        farm.SaveAndLoad(record =>
        {
            record.fieldData["North"].seedId = "Spelt";
            record.fieldData["Marsh"] = new FieldSaveData();
            record.buildingData["Mill"] = new BuildingSaveData();
        });

        Assert.All(["Spelt", "Marsh", "Mill"], name => Assert.Single(farm.Log.Warnings, line => line.Contains(name)));
        // With its seed unknown, North loads as a field without a crop and can be sown again.
        Assert.True(farm.Offers("Sow", "North"));
        Assert.DoesNotContain("Marsh", farm.SaveAndRead().fieldData.Keys);
    }
}
