/*
 * Follows a player from the consent question through the menus into a new game, then plays three
 * turns and opens the pause menu to save. It is one unbroken path, where each click needs the
 * screen left by the one before, and Escape leads back from a side page. The local function Step
 * clicks first and shoots after.
 */
namespace Tarvel.Dev;

/// <summary>The road from the first start into a game, then the pause menu, the saves and the settings.</summary>
internal sealed class MenusShots : Shots
{
    public override void Take(Studio studio)
    {
        var game = studio.Use(new ScreenMenus(ScreenGame.RealContent, firstRun: true));
        var hand = game.Hand;
        studio.Shoot("consent");
        Step("consent.decline", "home");
        Step("home.load", "load-empty");
        hand.Press(Key.Escape);
        Step("settings.title", "settings");
        hand.Press(Key.Escape);
        Step("home.newGame", "map");
        Step("Bretagne", "region");
        hand.Click("scenarios.next");
        game.Tick(2);
        // The name is read after the scenario has been changed and two ticks have passed, so it
        // belongs to the scenario now selected.
        Step(game.Loader.SelectedScenarioCharacters()[0].Name, "characters");
        hand.Click("characters.play");
        studio.Shoot("loading", .25f);

        game.Pass(1);
        for (int turn = 0; turn < 3; turn++)
        {
            game.Get<TurnHandler>().NextTurn();
            game.Pass(.1f);
        }

        hand.Press(Key.Escape);
        hand.Click("pause.save");
        Step("saves.new", "pause");
        hand.Click("pause.save");
        // The save just made through saves.new; choosing it is what makes overwriting possible.
        Step("save0", "save");
        Step("saves.overwrite", "overwrite");

        // The click comes first and the picture name second, the reverse of Step in LobbyShots.
        void Step(string click, string shot)
        {
            hand.Click(click);
            studio.Shoot(shot);
        }
    }
}
