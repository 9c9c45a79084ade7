/*
 * Runs one routine at start: it waits for the dependency check, ends with an error unless the
 * service is available, and otherwise subscribes two logging callbacks before IsReady turns true.
 */
namespace Tarvel.Services;

/// <summary>Starts the push-messaging service and logs what arrives. A token's value is a secret, and is never logged.</summary>
public sealed class PushMessagingManager : Component
{
    public IPushMessaging Messaging { get; init; } = new LocalServices();

    public bool IsReady { get; private set; }

    protected override void OnStart() => StartRoutine(Initialize());

    private IEnumerable<Wait> Initialize()
    {
        var check = Messaging.CheckAndFixDependencies();
        yield return Wait.Until(() => check.IsCompleted);

        // A failed or cancelled check counts as Unavailable; Result is read only after success,
        // since it would throw otherwise.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all push-messaging dependencies : {status}");
            yield break;
        }

        Messaging.Subscribe(
            _ => Log.Info("Received a push registration token"),
            sender => Log.Info($"Received a new message from: {sender}"));
        IsReady = true;
    }
}
