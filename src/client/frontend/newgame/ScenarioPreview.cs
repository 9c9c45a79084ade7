namespace Tarvel.Frontend;

/// <summary>What the menus and the loading screen show of a scenario that is not loaded.</summary>
public static class ScenarioPreview
{
    private const string Anywhere = "BocageScene";

    /// <summary>The scenario's picture in a pale frame; without one, or without a scenario, a stretch of countryside.</summary>
    /// <param name="film">Covers the picture once it plays.</param>
    public static Stack Of(SOScenarioSelectParameters? scenario, float height, Widget? film = null) =>
        Stack(Illustration(scenario is { scenarioImage.IsEmpty: false } ? scenario.scenarioImage : Anywhere, height), film?.At(Anchor.Fill))
            .Skinned(new((c, frame) => c.Shadow(frame.Box, Theme.Radius, Theme.Resting), Theme.Resting.Reach)
            {
                PaintOver = (c, frame) => c.Outline(frame.Box, Theme.Radius, Theme.Cream, 3),
            });
}
