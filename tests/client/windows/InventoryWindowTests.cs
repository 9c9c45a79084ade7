/*
 * Covers the inventory window, the crop rotation table and the way Escape closes stacked windows.
 * The first test uses the small ScreenFarm, while the others load the "bretagne" content and must
 * answer its prompts before clicking. Each test creates and disposes its own game.
 */
namespace Tarvel.Tests.Windows;

public sealed class InventoryWindowTests
{
    [Fact]
    public void EachTabListsWhatTheFarmOwnsAndFollowsTheStock()
    {
        using var farm = new ScreenFarm();
        var hand = farm.Hand;
        farm.ClickAndWait("InventoryMenu");
        hand.Click("inventory.production");
        // Quantity and unit are joined by a no-break space, so an ordinary space in the expected
        // text would not match.
        Assert.Equal(("Wheat 40\u00A0t", "Manure 30\u00A0t"), (hand.Read("Wheat"), hand.Read("Manure")));

        hand.Click("inventory.fields");
        Assert.Equal("Field 2.5\u00A0ha", hand.Read("South"));
        // East is a field the farm does not own, so it must be missing from the list.
        Assert.Null(hand.TryFind("East"));

        hand.Click("inventory.buildings");
        Assert.Equal("Workshop", hand.Read("Workshop"));
        hand.AssertTidy();

        hand.Click("inventory.seeds");
        Assert.NotNull(hand.TryFind("inventory.seeds.empty"));
        farm.AddStock("WheatSeed", 50);
        // The tab stays open while the stock changes; the tick lets it catch up before it is read.
        farm.Tick();
        Assert.Contains("50", hand.Read("WheatSeed"), StringComparison.Ordinal);
        Assert.Null(hand.TryFind("inventory.seeds.empty"));
    }

    [Fact]
    public void TheRotationTableGradesTheCropsOnOfferAndOpensOverTheMarket()
    {
        using var game = ScreenGame.Of("bretagne");
        var hand = game.Hand;
        game.AnswerPrompts();
        game.ClickAndWait("MarketMenu");
        hand.AssertTidy();
        game.ClickAndWait("rotation.title");
        // Grades depend on the order of the two crops: wheat after maize is "−", while maize after
        // wheat is "+".
        Assert.Equal(("++", "−"), (hand.Read("WheatSeed after RapeseedSeed"), hand.Read("WheatSeed after MaizeSeed")));
        Assert.Equal("+", hand.Read("MaizeSeed after WheatSeed"));
        Assert.Null(hand.TryFind("WheatSeed after FlaxSeed"));
        hand.AssertTidy();

        game.ClickAndWait("RotationExit");
        game.LeaveMarket();
        // This is the manager's own list, not a copy, so the additions here and the Clear further
        // down change what the table offers. Flax gets its entry only once it is in this list.
        var offer = game.Get<InventoryMarketManager>().MarketItemsAvailableInScene;
        offer.AddRange(game.Get<ScenarioManager>().CropsRotation.CropsRotation.Keys
            .Select(crop => new InventoryItem(game.Asset<SOSeed>(crop), 0)));
        game.ClickAndWait("RotationTable");
        Assert.NotNull(hand.TryFind("WheatSeed after FlaxSeed"));
        Assert.False(game.Get<UIManager>().IsHudShown);
        hand.AssertTidy();

        game.ClickAndWait("RotationExit");
        offer.Clear();
        game.ClickAndWait("RotationTable");
        Assert.NotNull(hand.TryFind("rotation.empty"));
    }

    [Fact]
    public void EscapePutsAwayTheFrontWindowFirstAndPausesOnlyWhenNoneIsLeft()
    {
        using var game = ScreenGame.Of("bretagne");
        game.AnswerPrompts();
        game.ClickAndWait("MarketMenu");
        game.ClickAndWait("rotation.title");
        var (table, market, pause) = (game.Get<CropsRotationUI>(), game.Get<MarketWindow>(), game.Get<IPausePanel>());

        // Four presses give four states: the table closes, then the market behind it, then the
        // pause panel opens, and the last press closes it again. Recording them all lets one
        // comparison check the whole order.
        var states = new List<(bool Table, bool Market, bool Pause)>();
        for (int press = 0; press < 4; press++)
        {
            game.Hand.Press(Key.Escape);
            game.Pass(.5f);
            states.Add((table.IsOpen, market.IsOpen, pause.IsOpen));
        }
        Assert.Equal([(false, true, false), (false, false, false), (false, false, true), (false, false, false)], states);
    }
}
