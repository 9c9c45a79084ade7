namespace Tarvel.Dev;

/// <summary>Brings a game on screen to a later year, for the pictures that need a history.</summary>
internal static class LaterGames
{
    public static void PlayCarefullyUntil(this ScreenGame game, int turn, string scenario = "bretagne")
    {
        var player = new CarefulPlayer(new Farm(game.Scene), Hints.Of(ListedScenario.In(ScreenGame.RealContent, scenario)[0]));
        game.Get<SaveFileHandler>().IsAutoSaveOn = false;
        while (game.Clock.CurrentTurn < turn)
        {
            player.PlayTurn(() => game.Tick());
            game.NextTurn();
        }
        game.AnswerPrompts();
    }
}
