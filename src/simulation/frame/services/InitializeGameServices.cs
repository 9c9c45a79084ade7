/*
 * Launches the platform's start-up as a routine when the component is created, yields until its
 * task completes, then logs the outcome.
 */
namespace Tarvel.Services;

/// <summary>Starts the game-services platform without holding up the rest of the start-up.</summary>
public sealed class InitializeGameServices : Component
{
    public string environment = "dev";

    public IGameServices Services { get; init; } = new LocalServices();

    protected override void OnCreate() => StartRoutine(Initialize());

    private IEnumerable<Wait> Initialize()
    {
        var startUp = Services.Initialize(environment);
        yield return Wait.Until(() => startUp.IsCompleted);

        if (startUp.IsCompletedSuccessfully)
        {
            Log.Info($"Game services initialized : {environment}");
        }
        else
        {
            // A cancelled task has completed but carries no exception, hence the fallback text;
            // GetBaseException reaches the cause inside the AggregateException.
            Log.Error(startUp.Exception?.GetBaseException().Message ?? "Game services start-up cancelled");
        }
    }
}
