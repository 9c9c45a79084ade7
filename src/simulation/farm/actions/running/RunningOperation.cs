namespace Tarvel.Actions;

/// <summary>What ties a repeatable operation to the clock and the ledger while it runs on one field or building.</summary>
internal sealed class RunningOperation(Launch launch, TurnHandler clock, Action weeklyStep, Action turnStep)
{
    public Launch Launch => launch;

    /// <summary>Its monthly payment, if it has one.</summary>
    public FinanceOperation? Payment { get; set; }

    /// <summary>Its calendar window has closed: it does no more work and waits to be stopped.</summary>
    public bool PeriodEnded { get; private set; }

    private bool stopped;

    /// <summary>Where its weekly step comes among the clock's: work launched earlier steps first.</summary>
    public int WeeklyPosition => clock.WeekPassed.PositionOf(OnWeekPassed);

    public void Start()
    {
        clock.WeekPassed.AddListener(OnWeekPassed);
        clock.TurnStarted.AddListener(OnTurnStarted);
    }

    public void EndPeriod() => PeriodEnded = true;

    public void Stop()
    {
        stopped = true;
        clock.WeekPassed.RemoveListener(OnWeekPassed);
        clock.TurnStarted.RemoveListener(OnTurnStarted);
    }

    // An event that is being raised still reaches the listeners it had when it began, hence the flag.
    private void OnWeekPassed()
    {
        if (!stopped && !PeriodEnded)
            weeklyStep();
    }

    private void OnTurnStarted()
    {
        if (!stopped)
            turnStep();
    }
}
