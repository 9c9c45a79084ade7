/*
 * Checks how technologies are unlocked, researched, shortened, locked and saved. Most tests start
 * a research, pass turns and read its state, with the helpers at the end looking each technology
 * up by name at every call, so that they stay valid after a load. One research runs at a time
 * unless the limit is raised, which decides whether a second start succeeds.
 */
namespace Tarvel.Tests.Research;

public sealed class ResearchTests : IDisposable
{
    private readonly TinyFarm farm = new();

    private TechnologyManager Research => farm.Get<TechnologyManager>();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void AFinishedResearchRewardsOnceAndOpensTheNext()
    {
        var finance = farm.Get<FinanceManager>();
        List<string> heard = [];
        var treasuryWhenDone = 0f;
        Tech("SoilTests").Techno.AddRewards([SOInterconnectedItem.Parse("GetMoneyOnce 500")]);
        // The done listener notes the treasury before the reward and the change listener reads it
        // afterwards, so a gain of 500 shows both the order of the calls and a single payment.
        Research.AddOnTechnoDoneListener(_ => treasuryWhenDone = finance.Treasury);
        Research.AddOnTechnoChange((name, finished, turn) =>
            heard.Add($"{name} turn {turn}" + (finished ? $" gains {finance.Treasury - treasuryWhenDone:0}" : "")));

        Assert.False(Start("Mapping"));
        Assert.True(Start("SoilTests"));
        farm.NextTurn(2);

        Assert.Equal(["SoilTests turn 1", "SoilTests turn 2 gains 500"], heard);
        // VerifyIfTechIsInProgress still answers true once the research is finished, so it cannot
        // be used to tell that one is still running.
        Assert.True(Research.VerifyIfTechIsInProgress("SoilTests") && Tech("Mapping").IsUnlocked);
        farm.Get<StatsHolder>().Stats.GetStat(StatID.SC1Research, out float share);
        Assert.Equal(0.2f, share);
    }

    [Fact]
    public void APrerequisiteHoldsBackWhatAnAlternativePathOpens()
    {
        Finish("SoilTests");
        Finish("Mapping");
        Assert.True(Tech("Robots").IsLocked && Tech("Panels").IsUnlocked);

        Finish("Insulation");
        Assert.True(Tech("Robots").IsUnlocked);
    }

    [Fact]
    public void OnlyTheFirstResearchesAreDiscountedAndNoMoreRunThanAllowed()
    {
        (Research.NbOfTechWithReducedTime, Research.TimeDiscount) = (1, 0.5f);
        // With false as its second argument this unlocks, which lets Robots start without its
        // prerequisites.
        Research.LockTechnology([Tech("Robots").Techno], false);

        Assert.True(Start("Insulation"));
        Assert.False(Start("Robots"));
        Research.IncrementMaxNbSearch();
        Assert.True(Start("Robots"));

        // The one discount went to Insulation, started first; Robots keeps its full ten turns.
        Assert.Equal((4, 10), (Tech("Insulation").TurnsLeft, Tech("Robots").TurnsLeft));
    }

    /// <summary>
    /// The ten turns are divided by one minus the fraction: 10 / 0.8 = 12.5 is rounded up to 13,
    /// and 10 / 2 = 5. At 1 and above the divisor is zero or negative, and one turn is left.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 13)]
    [InlineData(-1f, 5)]
    [InlineData(1f, 1)]
    [InlineData(2f, 1)]
    public void AFractionDividesTheTurnsLeft(float fraction, int expected)
    {
        Research.ReduceResearchTime("Robots", fraction);

        Assert.Equal(expected, Research.GetRemainingResearchTurns("Robots"));
    }

    /// <summary>
    /// On turn 1 three months are three turns, so 10 becomes 7; on turn 121 they take off just one.
    /// Zero months still take one turn, and sixty leave one.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 9)]
    [InlineData(1, 3, 7)]
    [InlineData(1, 60, 1)]
    [InlineData(121, 3, 9)]
    public void ShorteningEverythingTakesATurnAtLeastAndLeavesOne(int turn, int months, int expected)
    {
        farm.Clock.CurrentTurn = turn;

        Research.ReduceAllReseachTimes(months, TimeUnit.Month);

        Assert.Equal(expected, Tech("Robots").TurnsLeft);
    }

    [Fact]
    public void LockingStopsAResearchButNotOneWhoseWayIsOpenFromUnlockingAgain()
    {
        Finish("SoilTests");
        Start("Mapping");
        farm.NextTurn();

        Research.LockTechnology([Tech("Mapping").Techno, Tech("Insulation").Techno], true);

        // Mapping follows the finished SoilTests, so it stops running but is open again at once.
        // Insulation, which has no finished research before it, stays locked.
        Assert.Equal((TechState.UNLOCKED, 2, 0), (Tech("Mapping").State, Tech("Mapping").TurnsLeft, Research.NbOngoingSearch));
        Assert.True(Tech("Insulation").IsLocked);
    }

    [Fact]
    public void ASaveHoldsEveryShorteningAndATechnologyThatItLacksStartsAfresh()
    {
        Finish("SoilTests");
        Research.IncrementMaxNbSearch();
        Start("Insulation");
        var before = Research.Statuses.Sum(status => status.TurnsLeft);
        // Which technology is shortened is random, so the test compares the total, one turn less,
        // and then the full list across the load.
        Research.ReduceRandomResearchTime(1);
        var expected = Research.Statuses.Select(status => (status.State, status.TurnsLeft)).ToArray();
        Assert.Equal(before - 1, expected.Sum(status => status.TurnsLeft));

        farm.SaveAndLoad();
        Assert.Equal(expected, Research.Statuses.Select(status => (status.State, status.TurnsLeft)));
        Assert.Equal(2, Research.MaxNbSearch);

        farm.SaveAndLoad(save => save.technoData.Remove("Insulation"));
        Assert.True(Tech("Insulation").IsUnlocked);
    }

    private TechnologyStatus Tech(string name) => Research.GetTechFromStringId(name)!;

    private bool Start(string name) => Research.StartResearch(Tech(name));

    private void Finish(string name)
    {
        Assert.True(Start(name));
        // The turns are read after the start, since a discount may change them there.
        farm.NextTurn(Tech(name).TurnsLeft);
        Assert.True(Research.VerifyIfTechDone(name));
    }
}
