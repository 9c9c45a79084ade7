namespace Tarvel.Services;

/// <summary>A store's review flow. A step that fails gives a failed task.</summary>
public interface IStoreReview
{
    /// <summary>Asks the store for the information that <see cref="LaunchReviewFlow"/> needs.</summary>
    Task<string> RequestReviewFlow();

    Task LaunchReviewFlow(string reviewInfo);
}
