using System.Text.Json;

namespace Tarvel.Services;

/// <summary>
/// Usage analytics and the player's consent to them. Events go to a file in the data folder, one a line, and no
/// further.
/// </summary>
public sealed class GameAnalyticsManager : Component
{
    public const string ConsentPreference = "LocalAnalyticsConsent";
    public const string FileName = "analytics.jsonl";

    private const int NeverAsked = -1;
    private const int Declined = 0;
    private const int Accepted = 1;

    public readonly GameEvent<bool> onConsentChanged = new();

    /// <summary>False until the player has accepted or declined once; the consent pop-up shows until then.</summary>
    public bool HasAnswered => Consent != NeverAsked;

    public bool IsCollecting => Consent == Accepted;

    private int Consent => App.Device.Preferences.GetInt(ConsentPreference, NeverAsked);

    public void StartCollectingAnalytics() => Answer(Accepted, "started");

    public void StopCollectingAnalytics() => Answer(Declined, "stopped");

    /// <summary>Records an event if the player has consented. A failure never reaches the game.</summary>
    public void Record(AnalyticsEvent analyticsEvent)
    {
        if (!IsCollecting)
        {
            return;
        }

        try
        {
            var line = JsonSerializer.Serialize<object>(analyticsEvent, JsonSerializerOptions.Web);
            Directory.CreateDirectory(App.Device.DataFolder);
            File.AppendAllText(Path.Combine(App.Device.DataFolder, FileName), line + "\n");
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            Log.Info($"Analytics event not recorded : {failure.Message}");
        }
    }

    private void Answer(int consent, string outcome)
    {
        App.Device.Preferences.SetInt(ConsentPreference, consent);
        Log.Info($"Analytics collection {outcome}");
        onConsentChanged.Invoke(IsCollecting);
    }
}
