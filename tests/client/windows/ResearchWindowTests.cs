/*
 * Tests the research window: starting a technology, reading why another is locked, following the
 * completion notification and laying out trees of various sizes. Each test makes its own farm, and
 * the last one passes in a generated tree instead of the default. Clicks go to cards by technology
 * id, and the outcome is read from the window's CurrentTechnology or from the TechnologyManager.
 */
namespace Tarvel.Tests.Windows;

public sealed class ResearchWindowTests
{
    [Fact]
    public void OneResearchStartsAndThenTakesTheOnlySlot()
    {
        using var farm = new ScreenFarm();
        var hand = farm.Hand;
        hand.Click(nameof(ButtonReference.ResearchMenu));
        hand.Click("Insulation");
        hand.Click("research.start");

        Assert.True(farm.Get<TechnologyManager>().GetTechFromStringId("Insulation")!.IsInProgress);
        Assert.Equal("1/1 under way", hand.Read("subtitle"));
        Assert.True(hand.Sees("7\u00A0turns left"));
        hand.Click("SoilTests");
        // The single slot is taken, so a second technology cannot start, and the details name the
        // slot as the unmet need.
        Assert.False(hand.Find("research.start").IsEnabled);
        Assert.Equal("A free slot (1/1 in use)", hand.Read("unmet"));
        hand.AssertTidy();
    }

    /// <summary>
    /// The bar separates lines expected in that order, so Robots needs both technologies. Panels
    /// accepts either one, which must read as a single line joined by "or".
    /// </summary>
    [Theory]
    [InlineData("Robots", "Mapping|Insulation")]
    [InlineData("Panels", "Insulation or Mapping")]
    public void ALockedTechnologyListsWhatItStillNeeds(string technology, string needs)
    {
        using var farm = new ScreenFarm();
        farm.Hand.Click(nameof(ButtonReference.ResearchMenu));
        farm.Hand.Click(technology);

        // Looks only inside the details panel and takes its unmet lines in tree order; Single also
        // requires exactly one label in each.
        var unmet = farm.Hand.Find("technology details").Tree().Where(line => line.Name == "unmet");
        Assert.Equal(needs.Split('|'), unmet.Select(line => line.Tree().OfType<Label>().Single().Reading));
        Assert.False(farm.Hand.Find("research.start").IsEnabled);
    }

    [Fact]
    public void AMarkOnACardExplainsItselfWithoutSwallowingTheClick()
    {
        using var farm = new ScreenFarm();
        farm.Hand.Click(nameof(ButtonReference.ResearchMenu));
        farm.Pass(.5f);
        farm.Hand.Hover("Robots/prerequisites");
        farm.Pass(1);
        Assert.True(farm.Hand.Sees("Also needs"));

        // The mark lies on top of the card, so clicking it must still select the card's
        // technology.
        farm.Hand.Click("Robots/prerequisites");
        Assert.Equal("Robots", farm.Get<ResearchWindow>().CurrentTechnology?.StringId);
    }

    [Fact]
    public void TheNotificationLeadsThroughEachFinishedResearchLatestFirst()
    {
        using var farm = new ScreenFarm();
        var (research, window) = (farm.Get<TechnologyManager>(), farm.Get<ResearchWindow>());
        // Makes room for two researches at once. Insulation normally takes 7 turns, so its time is
        // cut to let it finish on the same turn as SoilTests.
        research.IncrementMaxNbSearch();
        research.ReduceResearchTime("Insulation", 99);
        research.Statuses.Where(technology => technology.IsUnlocked).ToList().ForEach(technology => research.StartResearch(technology));
        Assert.Null(farm.Hand.TryFind("ResearchDone"));
        farm.NextTurn();
        farm.Hand.AssertTidy();

        farm.Hand.Click("ResearchDone");
        // Closing one finished research brings up the next. After the last one the window stays
        // open with nothing selected, and the notification is gone once the window is closed.
        foreach (string finished in new[] { "Insulation", "SoilTests" })
        {
            Assert.Equal(finished, window.CurrentTechnology?.StringId);
            farm.Hand.Click("close detail");
        }
        Assert.Equal((true, null), (window.IsOpen, window.CurrentTechnology));
        farm.Hand.Click("close");
        farm.Pass(.5f);
        Assert.Null(farm.Hand.TryFind("ResearchDone"));
    }

    /// <summary>
    /// Trees up to 6 by 4 must fit without scrolling, which shows as a zero scroll range. Eight
    /// rows or eight columns must scroll instead.
    /// </summary>
    [Theory]
    [InlineData(3, 4, true)]
    [InlineData(4, 5, true)]
    [InlineData(6, 4, true)]
    [InlineData(3, 8, false)]
    [InlineData(8, 3, false)]
    public void ATreeOfAnyShapeIsTidyAndEveryCardCanBeReached(int columns, int rows, bool fitsWhole)
    {
        using var farm = new ScreenFarm(ScreenTrees.Of(columns, rows));
        var hand = farm.Hand;
        hand.Click(nameof(ButtonReference.ResearchMenu));
        hand.AssertTidy();
        Assert.Equal(fitsWhole, farm.Get<ResearchWindow>().Content.Tree().OfType<ScrollView>().First().Range == Vector2.Zero);

        foreach (var technology in farm.Get<TechnologyManager>().Statuses)
        {
            // Clicking through all the technologies shows that even cards outside the first view
            // can be reached and select their own technology.
            hand.Click(technology.StringId);
            Assert.Same(technology, farm.Get<ResearchWindow>().CurrentTechnology);
        }
        hand.AssertTidy();
    }
}
