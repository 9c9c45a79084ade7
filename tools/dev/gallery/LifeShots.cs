namespace Tarvel.Dev;

/// <summary>The Brittany farm in each of the five looks, its animals, a tractor at work, and the banner of a new turn.</summary>
internal sealed class LifeShots : Shots
{
    public override void Take(Studio studio)
    {
        var game = studio.Use(ScreenGame.Of("bretagne"));
        var (seasons, camera) = (game.Get<SeasonsVisualChange>(), game.Get<CameraController>());
        game.Pass(22);
        foreach (var look in Enum.GetValues<SeasonLook>())
        {
            seasons.SetEnvironmentSettingsInstant(look);
            studio.Shoot(look.ToString().ToLowerInvariant());
        }

        seasons.SetEnvironmentSettingsInstant(SeasonLook.Summer);
        camera.MoveCameraToPosition(new(5, 0, 60), zoom: 100, instantMove: true);
        studio.Shoot("paddocks");

        var field = game.Field("Field01");
        game.Sow(field.Name, "MaizeSeed");
        camera.MoveCameraToPosition(field.Owner.WorldPosition, zoom: 100, instantMove: true);
        studio.Shoot("tractor", 17);

        game.Get<SeasonAnimation>().Play(Season.Autumn, game.Clock.CurrentDate, game.Clock.TurnProgressionWithTurnText);
        studio.Shoot("banner", 1);
    }
}
