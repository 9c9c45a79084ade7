namespace Tarvel.Online;

/// <summary>The service that the command line picks.</summary>
/// <param name="BaseUrl">Ends with a slash; empty when there is no service to contact.</param>
public sealed record ServiceAddress(string BaseUrl, bool UseDevEnvironment)
{
    public const string Option = "-apiEnvironment";
    public const int LocalPort = 8881;

    public static ServiceAddress Choose(IEnumerable<string> arguments, string host)
    {
        return (arguments.SkipWhile(argument => argument != Option).ElementAtOrDefault(1) ?? "") switch
        {
            "local" => new($"http://127.0.0.1:{LocalPort}/", true),
            "development" => new(OnHost("/dev/tarvel/"), true),
            "production" or "" => new(OnHost("/tarvel/"), false),
            var address => new(Checked(address.EndsWith('/') ? address : $"{address}/"), false),
        };

        string OnHost(string path) => host == "" ? "" : Checked($"https://{host}{path}");
    }

    private static string Checked(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? address : "";
}
