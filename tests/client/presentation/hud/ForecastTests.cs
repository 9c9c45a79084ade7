/*
 * Plays four turns of a full game and checks that the forecast, taken once prompts are answered
 * and mandatory work is assigned, matches the treasury's change to within 1.
 */
namespace Tarvel.Tests.Presentation;

public sealed class ForecastTests
{
    [Fact]
    public void TheHudForecastsWhatTheNextTurnReallyBooks()
    {
        using var game = ScreenGame.Of("bretagne");
        var finance = game.Get<FinanceManager>();
        for (int turn = 0; turn < 4; turn++)
        {
            game.AnswerPrompts();
            game.AssignMandatoryWork();
            var forecast = TurnForecast.Of(game.Scene);
            float before = finance.Treasury;
            game.ClickAndWait(nameof(ButtonReference.NextTurn));
            Assert.Equal(forecast.Income - forecast.Expenses, finance.Treasury - before, 1f);
        }
    }
}
