namespace Tarvel.Online;

/// <summary>A request that can be sent any number of times, and whose answer is a <typeparamref name="T"/>.</summary>
/// <param name="Path">Relative to the base address; null when an identifier cannot stand in a path, and nothing is to be sent.</param>
/// <param name="Read">Throws a JSON exception when the answer is not what was expected. It runs off the main thread.</param>
public sealed record ServiceRequest<T>(HttpMethod Method, string? Path, Func<string, T> Read)
{
    public string Body { get; init; } = "";

    /// <summary>Whether it carries the player's token rather than the client credential.</summary>
    public bool RequireAuthentication { get; init; } = true;

    // The body may be a password.
    public override string ToString() => $"{Method} {Path}";
}

/// <param name="ResponseCode">The HTTP status; 0 when no answer arrived.</param>
/// <param name="Error">What went wrong on the way or in reading; null when the service simply refused.</param>
/// <param name="Message">The body of the answer.</param>
public sealed record RequestFailure(int ResponseCode, string? Error, string Message = "");

public delegate void RequestError(RequestFailure failure);
