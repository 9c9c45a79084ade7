/*
 * Photographs buying, selling and stock in one game, first early and then at a late turn. What to
 * buy is worked out from a MarketCounter, by asking what the treasury and the bank allow, and
 * AskToTrade then brings up the matching prompt. The prompts are dismissed rather than confirmed,
 * which uncovers the page behind them for the next picture. ShootInventory goes through the
 * inventory tabs named for each period.
 */
namespace Tarvel.Dev;

/// <summary>The market, the inventory and the rotation table, at the start of a game and in its fourth summer.</summary>
internal sealed class MarketShots : Shots
{
    private const int LateTurn = 42;

    /// <summary>
    /// Used both to test what is affordable and to place the order, so that the seed chosen can
    /// really be bought in this quantity.
    /// </summary>
    private const int SeedQuantity = 1200;

    public override void Take(Studio studio)
    {
        var played = new PlayedGame(studio);
        var game = played.Game;
        game.AnswerPrompts();
        var counter = new MarketCounter(game.Scene);
        game.AskToTrade(AffordableSeed(counter), SeedQuantity, selling: false);
        played.Shoot("confirm");
        game.ClickAndWait("common.no");
        played.Shoot("seeds");
        game.ClickAndWait("rotation.title");
        game.Hand.Hover("WheatSeed after PeaSeed");
        game.Pass(.5f);
        played.Shoot("rotation");
        game.ClickAndWait(nameof(ButtonReference.RotationExit));
        // Worked out at this point, against the treasury as it stands, so the order that follows
        // needs a loan.
        var (gear, count) = GearOnlyALoanBuys(counter);
        game.AskToTrade(gear, count, selling: false);
        played.Shoot("gear-loan");
        game.ClickAndWait("common.back");
        played.Shoot("gear");
        game.LeaveMarket();
        ShootInventory("early", "inventory.livestock", "inventory.gear");

        played.PlayUntil(LateTurn);
        // The stock is added by hand so that the picture does not depend on harvests; the 52,000
        // of wheat is just what is put up for sale below.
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
                // Names the picture after the tab and the period: inventory.livestock becomes
                // inventory-livestock-early.
                played.Shoot($"{tab.Replace('.', '-')}-{when}");
            }
            game.ClickAndWait(nameof(ButtonReference.InventoryExitMenu));
        }
    }

    // Prices are content, so what is bought is chosen by what the farm can and cannot pay for, not by name.
    private static string AffordableSeed(MarketCounter counter) =>
        counter.Offered(ItemType.Seed).Select(item => item.ItemArchetype)
            .FirstOrDefault(kind => counter.CanBuy(kind, SeedQuantity))?.Name
        ?? throw new InvalidOperationException($"No seed on offer is affordable by {SeedQuantity}");

    /// <summary>The fewest of the dearest gear that the treasury cannot pay for but the bank would lend for.</summary>
    private static (string Gear, int Count) GearOnlyALoanBuys(MarketCounter counter)
    {
        var gear = counter.Offered(ItemType.Gear).Select(item => item.ItemArchetype);
        // Dearest first, by the price of a single piece, so that few pieces are enough to pass
        // what the treasury holds.
        foreach (var kind in gear.OrderByDescending(kind => counter.Cost(kind, 1)))
        {
            // Counts up to the first quantity out of reach: with 50,000 in hand and a price of
            // 20,000, 1 and 2 pass and 3 is put to the bank. A kind still affordable at 100 is
            // passed over.
            for (int count = 1; count <= 100; count++)
            {
                if (!counter.CanBuy(kind, count))
                {
                    if (counter.LoanFor(kind, count) is not null)
                        return (kind.Name, count);
                    // If the bank refuses the smallest quantity out of reach, larger ones are not
                    // tried and the next cheaper kind gets its turn.
                    break;
                }
            }
        }

        throw new InvalidOperationException("No gear on offer is beyond the treasury but within a loan");
    }
}
