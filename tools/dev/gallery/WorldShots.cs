/*
 * Opens one game, hides its HUD, fixes the summer look and a camera of its own, then photographs
 * the same view at each quality level and a low view towards the horizon.
 */
namespace Tarvel.Dev;

/// <summary>The first farm without its interface: a selected building at every quality, and the horizon.</summary>
internal sealed class WorldShots : Shots
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var game = studio.Use(ScreenGame.Of("bretagne"));
        game.Get<UIManager>().ShowHud(false);
        game.Get<SeasonsVisualChange>().SetEnvironmentSettingsInstant(SeasonLook.Summer);
        var camera = game.Get<Stage>().Camera = game.Scene.Add(new Camera());
        camera.Overlook(new(0, 0, 12), 140);
        game.Get<Building>().HighlightStateChange(true);
        // This overrides the quality that Studio.Use chose, and leaves the highest level in force
        // for the horizon.
        for (int quality = 0; quality < game.Device.QualityLevels; quality++)
        {
            game.Device.Quality = quality;
            studio.Shoot($"quality-{quality}");
        }

        camera.Overlook(Vector3.Zero, 35, pitch: 9, yaw: -30);
        studio.Shoot("horizon");
    }
}
