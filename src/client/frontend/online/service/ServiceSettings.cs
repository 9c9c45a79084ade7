namespace Tarvel.Online;

/// <summary>Which web service a build talks to. A variable of the environment replaces each value for one run.</summary>
public sealed class ServiceSettings : Asset
{
    public const string AssetName = "WebService";

    /// <summary>A name such as "play.example.org", with a port if need be. It is reached over HTTPS.</summary>
    public string host = "";
    public string clientCredential = "";
    public string kpiInstanceIdDev = "";
    public string kpiInstanceIdProd = "";
    public string registrationUrl = "";
    public string communityUrl = "";

    public static ServiceSettings Of(Application app)
    {
        var built = app.Content.Open().Find<ServiceSettings>(AssetName) ?? new();
        return new()
        {
            host = app.Device.Variable("TARVEL_SERVICE_HOST") ?? built.host,
            clientCredential = app.Device.Variable("TARVEL_CLIENT_CREDENTIAL") ?? built.clientCredential,
            kpiInstanceIdDev = app.Device.Variable("TARVEL_STUDY_DEV") ?? built.kpiInstanceIdDev,
            kpiInstanceIdProd = app.Device.Variable("TARVEL_STUDY_PROD") ?? built.kpiInstanceIdProd,
            registrationUrl = app.Device.Variable("TARVEL_REGISTRATION_URL") ?? built.registrationUrl,
            communityUrl = app.Device.Variable("TARVEL_COMMUNITY_URL") ?? built.communityUrl,
        };
    }
}
