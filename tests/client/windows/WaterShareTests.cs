/*
 * Waters a meadow from a shared basin, passes turns until September, then opens the olives'
 * watering on the same basin. The window's stock text is read before and after, and the inventory
 * is asked last, so display and stock must both show the water gone.
 */
namespace Tarvel.Tests.Windows;

public sealed class WaterShareTests
{
    [Fact]
    public void TheWindowTellsWhatWaterIsLeftUntilItRunsOut()
    {
        using var game = ScreenGame.Of("paca");
        game.OpenAction("WaterTheMeadow", "Basin");
        Assert.Contains("24,000", game.Hand.Read("stock left"), StringComparison.Ordinal);
        Assert.Contains("Biodiversity", game.Hand.Read("technique details"), StringComparison.Ordinal);
        game.ValidateAction();

        // Flooding the meadow and the melons leaves nothing by the end of the olives' first month.
        while (game.Clock.CurrentDate.Month < 9)
            game.PassTurn();
        game.OpenAction("WaterTheOlives", "Basin");
        Assert.DoesNotContain(",000", game.Hand.Read("stock left"), StringComparison.Ordinal);
        Assert.False(game.Get<InventoryMarketManager>().IsItemInInventory("CanalWater"));
    }
}
