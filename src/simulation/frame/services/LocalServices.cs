namespace Tarvel.Services;

/// <summary>Stands in for the providers that a desktop lacks: every step succeeds at once, and nothing leaves the machine.</summary>
public sealed class LocalServices : IStoreReview, IGameServices, IPushMessaging
{
    private const string Ticket = "local";

    public Task<string> RequestReviewFlow() => Task.FromResult(Ticket);

    public Task LaunchReviewFlow(string reviewInfo) => Task.CompletedTask;

    public Task Initialize(string environment) => Task.CompletedTask;

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public void Subscribe(Action<string> onToken, Action<string> onMessageFrom) => onToken(Ticket);
}
