namespace Tarvel.Services;

/// <summary>Whether a push-messaging service can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A push-messaging service.</summary>
public interface IPushMessaging
{
    Task<DependencyStatus> CheckAndFixDependencies();

    /// <summary>Subscribes to registration tokens, and to the senders of incoming messages.</summary>
    void Subscribe(Action<string> onToken, Action<string> onMessageFrom);
}
