/*
 * Walks from the impact study through sign-in to the lobby, its games and its tournaments, with
 * the replies coming from the server object that the screen game carries. Step makes a series of
 * clicks and takes a single picture after the last. Each step starts on the page where the
 * previous one stopped, which is why many begin with a click on the back button. The closing steps
 * change the server's answers to show an empty list and two failures.
 */
namespace Tarvel.Dev;

/// <summary>The impact study and every screen of the lobby, against the stand-in service.</summary>
internal sealed class LobbyShots : Shots
{
    public override void Take(Studio studio)
    {
        var game = studio.Use(new ScreenLobby(ScreenGame.RealContent));
        studio.Shoot("home");
        Step("study", "study.title", "study.accept");
        game.Click("study.join");
        // The refused sign-in leaves the form open, so it can be shot and then filled in again.
        game.SignIn("wrong");
        studio.Shoot("login");
        game.SignIn();
        studio.Shoot("welcome");
        Step("choice", "common.continue", "lobby.title");
        Step("games", "lobby.games");
        Step("ranking", "Lycée du Bocage/lobby.ranking", "lobby.column.score", "lobby.column.score");
        Step("game", "common.back", "Lycée du Bocage/lobby.enter");
        Step("not-started", "common.back", "Session de printemps/lobby.enter");
        Step("tournaments", "common.back", "common.back", "lobby.tournaments");
        game.Click("Coupe des éleveurs/lobby.join");
        game.Hand.Type("lobby.code", "HAIE");
        Step("code", "send");

        // Each answer is replaced before the clicks that open the page again, so that the new
        // request receives it.
        game.Server.Answer("api/played_game", "[]");
        Step("no-games", "common.cancel", "common.back", "lobby.games");
        game.Server.Answer("api/tournament", "", status: 500);
        Step("failed", "common.back", "lobby.tournaments");
        game.Server.Answer("api/me", "", status: 500);
        Step("server-error", "close", "lobby.title");

        void Step(string shot, params string[] clicks)
        {
            game.Click(clicks);
            studio.Shoot(shot);
        }
    }
}
