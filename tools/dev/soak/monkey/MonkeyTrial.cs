/*
 * Alternates between a Monkey that plays at random and a WayOut that must still be able to pass
 * turns afterwards. Play lets the monkey try the menu first, then runs the bouts on one game, and
 * finally asks for the way back to the main menu. Enter starts or loads a game when a bout needs
 * one. Whatever either player throws ends the round in a single catch.
 */
namespace Tarvel.Dev;

/// <summary>Lets the monkey loose on a scenario, from its first turn or from a later one, and checks that it is never stranded.</summary>
internal sealed class MonkeyTrial : Trial
{
    private const int Bouts = 8;
    private const int MovesInABout = 60;

    public override string Name => "monkey";

    public override string Figure => "monkey_failures";

    public override int Weight => 8;

    public override int ShortRounds => Round.Catalogue.Count;

    public override void Play(Round round)
    {
        using var game = new ScreenGame(Repository.Content, scenario: null, story: ScreenStory.Told, seed: round.Seed);
        game.Device.Variables["TARVEL_SERVICE_HOST"] = "";
        game.App.Scenes.Load((int)SceneId.MainMenu);
        // Attached after each loading, to the manager that the game then has.
        game.Loader.OnLoadingEnded.AddListener(() => CountEndings(game.Get<VictoryDefeatManager>(), round));
        var (monkey, wayOut) = (new Monkey(game, round), new WayOut(game));
        try
        {
            monkey.Play(MovesInABout);
            for (int bout = 0; bout < Bouts; bout++)
            {
                // The first bout enters a game even if the monkey has started one itself. Later
                // bouts carry on with the current game unless it was left.
                if (bout == 0 || !game.IsInGame)
                    Enter(game, round);
                monkey.Play(MovesInABout);
                // Stops early once PassTurn has come out at the menu, and that attempt is not
                // counted as a turn.
                for (int turns = round.Pick(1, 1, 2, 5); turns > 0 && wayOut.PassTurn(); turns--)
                    round.Count("monkey_turns");
                monkey.Check();
            }

            wayOut.ReachMenu();
            monkey.Check();
        }
        catch (Exception failure)
        {
            round.Doing = $"after {monkey.LastMoves}";
            // A logged error says more than the exception that Check throws because of it, so it
            // goes first. A StuckException gives only its message, which already lists the texts
            // on screen.
            round.Fail(game.Log.Errors.FirstOrDefault() ?? (failure is StuckException ? failure.Message : $"{failure}"));
            game.Log.Errors.Clear();
        }
    }

    private static void CountEndings(VictoryDefeatManager ending, Round round)
    {
        ending.onPlayVictoryCutScene.AddListener(() => round.Count("monkey_victories"));
        ending.onPlayDefeatCutScene.AddListener(() => round.Count("monkey_defeats"));
    }

    private static void Enter(ScreenGame game, Round round)
    {
        // The monkey may have left a loading under way, so that is finished before the menu is
        // loaded.
        game.FinishLoading();
        game.App.Scenes.Load((int)SceneId.MainMenu);
        if (round.OneIn(2))
        {
            game.Load(SaveJson.Read<SaveFile>(round.SaveOfAnyTurn()));
            return;
        }

        var scenario = AddressablesManager.Open(Repository.Content, round.Scenario.Entry.folder)
            .Get<SOScenarioGlobalParameters>(SOScenarioGlobalParameters.AssetName);
        // A scenario without a tutorial is never begun as taught, and then no draw is spent on it.
        bool isTaught = scenario.scenarioDataPrefab.Events.HasTutorial && round.OneIn(2);
        game.Loader.Begin(round.Scenario.Index, round.Chance.Next(scenario.characters.Count()), isTaught);
        game.FinishLoading();
    }
}
