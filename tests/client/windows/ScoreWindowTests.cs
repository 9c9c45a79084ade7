/*
 * Drives the score window and panel with a synthetic pointer, while the tests move the social
 * score through its Wellbeing indicator. Each test gets a farm of its own, disposed afterwards;
 * within a test the bonuses build on each other, so the steps' order matters.
 */
namespace Tarvel.Tests.Windows;

public sealed class ScoreWindowTests : IDisposable
{
    private readonly ScreenFarm farm = new();

    private SyntheticPointer Hand => farm.Hand;

    private IndicatorsManager Indicators => farm.Get<IndicatorsManager>();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void TheWindowRoundsCriteriaDownAndRemembersItsTab()
    {
        // The bonus is the gap to 3.87, so the starting score does not matter; rounding to nearest
        // would show 3.9 instead of 3.8.
        Indicators.UpdateIndicatorBonus("Wellbeing", 3.87f - Indicators.SocialCriteriaScore);
        Hand.Click(nameof(ButtonReference.OpenScoreMenu));
        Assert.NotNull(Hand.TryFind("Biodiversity"));
        Hand.Click("score.social");
        Hand.Click(nameof(ButtonReference.ScoreExitMenu));
        // The social tab is not clicked again, so the readings below rely on the window reopening
        // there.
        Hand.Click(nameof(ButtonReference.OpenScoreMenu));
        Assert.Equal(("3.8", "3.87"), (Hand.Read("Social/value"), Hand.Read("Wellbeing/value")));
        Hand.AssertTidy();
    }

    [Fact]
    public void ACriticalScoreWarnsAndKeepsAnAlertInSightUntilItRecovers()
    {
        Indicators.UpdateIndicatorBonus("Wellbeing", -2.9f);
        farm.NextTurn();
        Assert.True(Hand.Sees("You have 3 months"));
        Hand.AssertTidy();
        Hand.Click("common.continue");
        farm.Pass(.5f);
        Hand.Hover("SocialScore/alert");
        farm.Pass(1);
        Assert.True(Hand.Sees("Turns left: 3."));

        Hand.Click(nameof(ButtonReference.OpenScorePanel));
        Hand.Click(nameof(ButtonReference.OpenScorePanel));
        farm.Pass(1);
        Assert.False(farm.Get<ScorePanel>().ScorePanelVisible);
        Assert.NotNull(Hand.TryFind("GlobalScore/alert"));

        Indicators.UpdateIndicatorBonus("Wellbeing", 3);
        farm.Tick();
        Assert.Null(Hand.TryFind("alert"));
    }
}
