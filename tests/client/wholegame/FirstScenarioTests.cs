using Tarvel.Checks;

namespace Tarvel.Tests.WholeGame;

public sealed class FirstScenarioTests : IDisposable
{
    private readonly ScreenMenus game = new(ScreenGame.RealContent);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItIsPlayedToItsEndWithThePointerAloneThroughEveryWindowAndASecondGameStartsClean()
    {
        StartFromTheMainMenu();
        var (opening, visits) = (new GameSnapshot(game.Scene), new Visits(game));
        var unseen = game.Scene.FindAll<AnimatedWindow>();
        unseen.ForEach(window => window.Opened.AddListener(() => unseen.Remove(window)));

        visits.SetUpTheFarm();
        while (game.Clock.CurrentTurn < game.Clock.TurnCount - 1)
        {
            PlayAMonth(visits);
            game.PassTurn();
        }

        visits.ReadEveryWindow();
        PlayTheLastTurn();
        Assert.Empty(unseen.Select(window => window.GetType().Name));
        WatchTheEnding();

        StartFromTheMainMenu();
        Assert.Empty(opening.DifferencesTo(new GameSnapshot(game.Scene)));
        game.PassTurn();
        game.AssertHudAgrees();
    }

    private void StartFromTheMainMenu()
    {
        game.ClickThrough("home.newGame", "Bretagne", "scenarios.next", "Camille", "characters.tutorial", "characters.play");
        game.FinishLoading();
        game.AnswerPrompts();
    }

    private void PlayAMonth(Visits visits)
    {
        game.AssertHudAgrees();
        game.AssignMandatoryWork();
        visits.Sell(kind => kind.Name == "FinishedPig" || kind.ItemType is ItemType.Food or ItemType.OilGrain);
        switch (game.Clock.CurrentDate.Month)
        {
            case 3 when game.Get<FinanceManager>().Treasury > 0:
                visits.SowEveryBareField("SpringBarleySeed");
                break;
            case 10:
                visits.Research();
                visits.ReadEveryWindow();
                break;
        }
    }

    private void PlayTheLastTurn()
    {
        game.AssignMandatoryWork();
        game.ClickAndWait(nameof(ButtonReference.NextTurn));
        game.AnswerPrompts(until: () => game.Hand.TryFind("victory.lostTitle") is not null);
        Assert.True(game.Clock.IsLastTurn);
        game.Hand.AssertTidy();
    }

    // Pigs and barley alone keep the farm alive, and fall short of its targets.
    private void WatchTheEnding()
    {
        Assert.Equal(new GameOutcome(false, CriteriaType.Global), game.Get<VictoryDefeatManager>().Outcome);
        game.ClickAndWait("common.continue");
        game.TickUntil(() => game.Scene.Index == (int)SceneId.CutScene && game.Get<VideoPlayer>().IsPlaying);
        game.Pass(game.Get<VideoPlayer>().SecondsLeft + 1);
        Assert.True(game.Get<MainMenu>().IsOpen && game.Device.ShowsPointer);
    }
}
