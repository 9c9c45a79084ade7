using System.Text.RegularExpressions;

namespace Tarvel.Online;

/// <summary>Writes what the service said to the log, cut short and without the secrets that it may repeat.</summary>
public sealed partial class ServiceLog(ILogger log)
{
    private const int LongestText = 300;
    private const string Mask = "***";

    private readonly HashSet<string> secrets = [];

    [GeneratedRegex("""(?<=(password|token)"\s*:\s*")(\\.|[^"\\])*""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretValue { get; }

    public void Answer(string heading, string answer) => log.Info(heading + Clean(answer));

    public void Failure(RequestFailure failure)
    {
        log.Warning($"error : {ErrorOf(failure)}");
        log.Warning($"message : {Clean(failure.Message)}");
    }

    internal void RefreshFailure(RequestFailure failure) =>
        log.Warning($"Refresh token failed, cannot retry request\n{ErrorOf(failure)}\n{Clean(failure.Message)}");

    internal void Hide(params IEnumerable<string?> texts) => secrets.UnionWith(texts.OfType<string>().Where(text => text != ""));

    private string ErrorOf(RequestFailure failure) => Clean(failure.Error ?? $"HTTP {failure.ResponseCode}");

    private string Clean(string text)
    {
        text = secrets.Aggregate(text, (cleaned, secret) => cleaned.Replace(secret, Mask, StringComparison.Ordinal));
        return SecretValue.Replace(text[..Math.Min(text.Length, LongestText)], Mask).ReplaceLineEndings(" ");
    }
}
