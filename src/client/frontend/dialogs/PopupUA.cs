namespace Tarvel.Frontend;

/// <summary>Asks for consent to usage analytics, at each visit to the main menu until the player has answered once.</summary>
public sealed class PopupUA() : PopIn(CanvasOrder.Popup)
{
    private GameAnalyticsManager Analytics => field ??= Scene.Require<GameAnalyticsManager>();

    public void AcceptAnalytics()
    {
        Analytics.StartCollectingAnalytics();
        Close();
    }

    public void DeclineAnalytics()
    {
        Analytics.StopCollectingAnalytics();
        Close();
    }

    protected override void OnStart()
    {
        if (!Analytics.HasAnswered)
            Open();
    }

    // It stands in the sky, clear of the title, and carries the one language switch that can be reached while it waits.
    // Neither answer is gold: the question must not lean either way.
    protected override Widget Build() =>
        WindowFrame.PopIn("consent.title", "Letter", close: null, 620, Speech("consent.question"), Body("consent.details"))
            .At(Anchor.TopRight).Margin(84)
            .WithTools(LanguageChange.Switch(Scene.Require<GameSettings>()))
            .WithButtons(MainButton("consent.decline", DeclineAnalytics, Tone.Plain), MainButton("consent.accept", AcceptAnalytics, Tone.Plain));
}
