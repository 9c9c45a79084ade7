namespace Tarvel.Dev;

/// <summary>The market, the inventory and the rotation table, at the start of a game and in its fourth summer.</summary>
internal sealed class MarketShots : Shots
{
    private const int LateTurn = 42;

    public override void Take(Studio studio)
    {
        var played = new PlayedGame(studio);
        var game = played.Game;
        game.AnswerPrompts();
        game.AskToTrade("SpringBarleySeed", 1200, selling: false);
        played.Shoot("confirm");
        game.ClickAndWait("common.no");
        played.Shoot("seeds");
        game.ClickAndWait("rotation.title");
        game.Hand.Hover("WheatSeed after PeaSeed");
        game.Pass(.5f);
        played.Shoot("rotation");
        game.ClickAndWait(nameof(ButtonReference.RotationExit));
        game.AskToTrade("DirectDrill", 4, selling: false);
        played.Shoot("gear-loan");
        game.ClickAndWait("common.back");
        played.Shoot("gear");
        game.LeaveMarket();
        ShootInventory("early", "inventory.livestock", "inventory.gear");

        played.PlayUntil(LateTurn);
        game.AddStock("Wheat", 52_000);
        game.AddStock("Peas", 18_400);
        game.AskToTrade("Wheat", 52_000, selling: true);
        played.Shoot("contracts");
        game.ClickAndWait("common.cancel");
        played.Shoot("sell");
        game.LeaveMarket();
        ShootInventory("late", "inventory.production", "inventory.fields", "inventory.buildings", "inventory.seeds");

        void ShootInventory(string when, params string[] tabs)
        {
            game.ClickAndWait(nameof(ButtonReference.InventoryMenu));
            foreach (string tab in tabs)
            {
                game.Hand.Click(tab);
                played.Shoot($"{tab.Replace('.', '-')}-{when}");
            }
            game.ClickAndWait(nameof(ButtonReference.InventoryExitMenu));
        }
    }
}
