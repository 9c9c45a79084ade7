namespace Tarvel.Actions;

/// <summary>
/// What will come in and go out between now and the next turn start: the ledger's recurring payments, and what the running
/// operations book week by week, such as feed, at today's prices, herds and stocks.
/// </summary>
/// <param name="Expenses">A positive amount.</param>
public sealed record TurnForecast(float Income, float Expenses)
{
    public static TurnForecast Of(Scene scene)
    {
        var finance = scene.Require<FinanceManager>();
        var clock = scene.Require<TurnHandler>();
        int weeks = TurnHandler.ComputeWeeksDiff(clock.DateAtNextTurn, clock.CurrentDate);
        var (income, expenses) = (finance.TotalPositiveRecurrentFinance, finance.TotalNegativeRecurrentFinance);
        foreach (float week in scene.Require<GlobalActionableManagers>().AActions.SelectMany(action => action.WeeklyBookings()))
        {
            if (week < 0)
                expenses -= week * weeks;
            else
                income += week * weeks;
        }

        return new(income, expenses);
    }
}
