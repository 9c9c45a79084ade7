using Tarvel.Films;

namespace Tarvel.Dev;

/// <summary>A frame from each shot of each film.</summary>
internal sealed class FilmsShots : Shots
{
    public override void Take(Studio studio)
    {
        foreach (string name in (string[])["Intro", "EconomyDefeat", "EnvironmentDefeat", "SocialDefeat"])
        {
            var app = studio.Use(new ScreenMenus(ScreenGame.RealContent));
            var film = ScreenGame.RealContent.Open().Get<Film>(name);
            app.App.Scenes.Load((int)SceneId.CutScene).Require<CutSceneReader>().PlayCutScene(film, () => { });
            ShootEachShot(studio, film);
        }

        var game = studio.Use(ScreenGame.Of("bretagne"));
        game.Get<VictoryDefeatManager>().onPlayVictoryCutScene.Invoke();
        game.Get<CutSceneLoader>().PlayVictoryCutScene();
        ShootEachShot(studio, ScreenGame.RealContent.Open().Get<Film>("Victory"));
        studio.Shoot("thanks", 1);
    }

    private static void ShootEachShot(Studio studio, Film film)
    {
        studio.Game.TickUntil(() => studio.Game.App.Scenes.Active!.FindAll<VideoPlayer>().Any(player => player.IsPlaying));
        foreach (var (index, shot) in film.shots.Index())
        {
            studio.Shoot($"{film.Name}-{index + 1}", shot.seconds * .6f);
            studio.Game.Pass(shot.seconds * .4f);
        }
    }
}
