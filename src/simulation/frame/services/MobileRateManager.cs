namespace Tarvel.Services;

/// <summary>Asks for a store review some turns into a game: once a game at most, and never after the player has given one.</summary>
public sealed class MobileRateManager : Component
{
    public const string ReviewedPreference = "mobile_rating";

    /// <summary>For each scenario, the turn from which to ask; the last entry serves any further scenario.</summary>
    public int[] rateScenarioTurns = [10];

    private TurnHandler? turnHandler;

    public IStoreReview ReviewManager { get; set; } = new LocalServices();

    public int CurrentScenario { private get; set; }

    private bool HasPlayerReviewed => App.Device.Preferences.GetInt(ReviewedPreference, 0) == 1;

    public void InitializeScenario(TurnHandler clock)
    {
        if (turnHandler is null)
        {
            turnHandler = clock;
            clock.TurnStarted.AddListener(CountTurn);
        }
    }

    /// <summary>Forgets the game that was running, before another loads.</summary>
    public void ResetParameters()
    {
        CurrentScenario = 0;
        turnHandler?.TurnStarted.RemoveListener(CountTurn);
        turnHandler = null;
    }

    public void RateApp()
    {
        if (!HasPlayerReviewed)
        {
            Log.Info("Rate popup");
            StartRoutine(Review());
        }
    }

    private void CountTurn()
    {
        if (rateScenarioTurns.Length == 0)
        {
            Log.Error("No rate scenario turns set in the MobileRateManager");
        }
        else if (turnHandler?.CurrentTurn >= rateScenarioTurns[Math.Min(CurrentScenario, rateScenarioTurns.Length - 1)])
        {
            RateApp();
            turnHandler.TurnStarted.RemoveListener(CountTurn);
        }
    }

    private IEnumerable<Wait> Review()
    {
        var request = ReviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully)
        {
            yield break;
        }

        var launch = ReviewManager.LaunchReviewFlow(request.Result);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.IsCompletedSuccessfully)
        {
            App.Device.Preferences.SetInt(ReviewedPreference, 1);
        }
    }
}
