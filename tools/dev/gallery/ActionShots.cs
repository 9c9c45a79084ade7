/*
 * Photographs the action window by playing one game forward, from sowing through other actions to
 * a loan and a sale. The steps share that game and build on each other, so moving one changes what
 * the later pictures find. The local Shoot opens an action at a place and takes its picture.
 */
namespace Tarvel.Dev;

/// <summary>The action window in each of its shapes, and its pop-ins.</summary>
internal sealed class ActionShots : Shots
{
    public override void Take(Studio studio)
    {
        var played = new PlayedGame(studio);
        var game = played.Game;
        game.AnswerPrompts();
        // Stocked before the sowing window opens, so that there are seeds to choose from.
        game.AddStock("SpringBarleySeed", 2000);
        game.AddStock("FabaSeed", 100);
        game.OpenAction("Sow", "Field01");
        played.Shoot("sow-start");
        game.ClickAndWait(nameof(ButtonReference.ChooseSeed));
        played.Shoot("seeds");
        game.ClickAndWait("SpringBarleySeed");
        game.ClickAndWait(nameof(ButtonReference.OpenEmployeeWindow));
        played.Shoot("crew");
        game.ChooseCrew();
        played.Shoot("sow");
        game.AddFields("Field03");
        played.Shoot("map");

        Shoot("Fertilize", "Field02", "fertilise");
        Shoot("Hedges", "Field02", "hedges");
        Shoot("FieldInfos", "Field02", "field");
        Shoot("FeedPigs", "FinishingHouse", "feed");
        Shoot("Upgrade", "FinishingHouse", "works");
        Shoot("BuyField", "Field10", "buy-field");
        Shoot("BuyBuilding", "FeedUnit", "buy-building");
        game.ClickAndWait("action.loan");
        played.Shoot("loan");

        // Clicks in the loan window that the previous picture left open.
        game.ClickAndWait("loan.take");
        // The Shop is bought before turns are played, because the last picture opens the sale of
        // pork there.
        game.OpenAction("BuyBuilding", "Shop");
        game.ValidateWithLoan();
        played.PlayUntil(7);
        game.AddStock("Wheat", 20_000);
        Shoot("MillWheat", "FeedUnit", "transform");
        Shoot("SellPork", "Shop", "sale");

        void Shoot(string action, string place, string name)
        {
            // Closes the previous action and lets a moment pass, so that each picture starts from
            // a closed window.
            game.Get<ActionWindow>().CloseWindow();
            game.Pass(.4f);
            game.OpenAction(action, place);
            played.Shoot(name);
        }
    }
}
