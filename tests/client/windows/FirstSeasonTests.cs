/*
 * Plays one long game on the real content, from the main menu to a harvest and a building bought
 * on credit. The steps depend on each other: seed is bought before sowing, the fields ripen as
 * turns pass, and the harvested barley is what gets sold.
 */
namespace Tarvel.Tests.Windows;

public sealed class FirstSeasonTests
{
    [Fact]
    public void ANewPlayerFarmsFromTheMainMenuToTheFirstHarvestWithThePointerAlone()
    {
        using var game = new ScreenMenus(ScreenGame.RealContent);
        foreach (string button in new[] { "home.newGame", "Bretagne", "scenarios.next", "Camille" })
            game.ClickAndWait(button);
        // The tutorial choice may be absent from the screen, so it is clicked only when found.
        if (game.Hand.TryFind("characters.tutorial") is { } tutorial)
            game.Hand.Click(tutorial);
        game.ClickAndWait("characters.play");
        game.FinishLoading();
        game.AnswerPrompts();

        game.Buy("SpringBarleySeed", 3000);
        game.LeaveMarket();
        game.OpenAction("Sow", "Field01");
        game.ChooseSeed("SpringBarleySeed");
        game.Hand.AssertTidy();
        game.ValidateAction();

        game.OpenAction("Sow", "Field03");
        game.ChooseSeed("SpringBarleySeed");
        game.ChooseCrew();
        game.AddFields("Field08");
        game.Hand.AssertTidy();
        game.ClickAndWait("validate fields");
        Assert.All(["Field01", "Field03", "Field08"], name => Assert.Equal("SpringBarleySeed", game.Field(name).Seed?.Name));

        game.PassTurn();
        // Read before the work, because the check is on the fall in stock and not on a fixed
        // amount.
        int slurry = game.Stock("Slurry");
        game.Work("Fertilize", "Field02");
        Assert.True(game.Stock("Slurry") < slurry);

        // A null Seed means the field has been harvested. The limit on turn 12 ends the loop if
        // that never comes, and the barley check below then reports the failure.
        while (game.Field("Field01").Seed is not null && game.Clock.CurrentTurn < 12)
        {
            game.SellAll("FinishedPig");
            game.PassTurn();
        }

        Assert.NotEmpty(game.Get<StrategicChoicesManager>().ChoiceTakenList);
        Assert.True(game.Stock("Barley") > 0);
        // Spent measures money going out, so a sale gives a negative figure.
        Assert.True(game.Spent(() => game.SellAll("Barley")) < 0);
        Assert.Equal(0, game.Stock("Barley"));

        // Counted beforehand, so the check holds however many loans the game already carries.
        int loans = game.Get<FinanceManager>().Loans.Count;
        game.OpenAction("BuyBuilding", "FeedUnit");
        game.Hand.AssertTidy();
        game.ValidateWithLoan();
        Assert.Equal(loans + 1, game.Get<FinanceManager>().Loans.Count);
        Assert.Equal(AcquisitionStatus.Acquired, game.Building("FeedUnit").AcquisitionStatus);
        game.PassTurn();
    }
}
