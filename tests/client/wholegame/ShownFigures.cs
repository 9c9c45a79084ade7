using System.Text.RegularExpressions;

namespace Tarvel.Tests.WholeGame;

/// <summary>Compares what an English screen shows with the model, reading the figures back as a player would.</summary>
internal static class ShownFigures
{
    /// <summary>The first figure inside a widget.</summary>
    public static double Figure(this ScreenGame game, string path) => double.Parse(
        Regex.Match(game.Hand.Read(path).Replace("€", "").Replace('−', '-'), @"-?\d[\d,]*(\.\d+)?").Value, CultureInfo.InvariantCulture);

    public static void AssertHudAgrees(this ScreenGame game)
    {
        var (finance, scores, forecast) = (game.Get<FinanceManager>(), game.Get<IndicatorsManager>(), TurnForecast.Of(game.Scene));
        Assert.Equal(finance.Treasury, game.Figure("treasury"), tolerance: .01);
        Assert.Equal(forecast.Income, game.Figure("income"), tolerance: .01);
        Assert.Equal(-forecast.Expenses, game.Figure("expenses"), tolerance: .01);
        Assert.Equal(game.Clock.CurrentTurn, game.Figure("turn"));
        Assert.Equal(game.Clock.CurrentDate, DateTime.ParseExact(game.Hand.Read("date"), "dd/MM/yyyy", CultureInfo.InvariantCulture));
        foreach (var criterion in scores.Criterias.Keys.Append(CriteriaType.Global))
            Assert.InRange(scores.GetCriteriaScore(criterion) - game.Figure($"{criterion}Score/value"), -.001, .1);
    }

    /// <summary>The treasury moves by what the screen announced, to the euro.</summary>
    public static void AssertGains(this ScreenGame game, double announced, Action move) =>
        Assert.Equal(announced, -game.Spent(move), tolerance: 1);
}
