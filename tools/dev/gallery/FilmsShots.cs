/*
 * Plays each film inside a running app and photographs it shot by shot. The defeat films and the
 * intro are started straight in the cut scene reader, while the victory film is started from a
 * game, the way its manager and loader play it. ShootEachShot serves both and follows studio.Game,
 * so the app that plays the film must be the one last given to studio.Use. Between the two,
 * ShootInTheMenus takes the region preview and the loading screen.
 */
using Tarvel.Films;
using Tarvel.Frontend;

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
            // The empty callback means that nothing follows when the film ends; the next pass
            // starts a new app.
            app.App.Scenes.Load((int)SceneId.CutScene).Require<CutSceneReader>().PlayCutScene(film, () => { });
            ShootEachShot(studio, film);
        }

        ShootInTheMenus(studio);

        var game = studio.Use(ScreenGame.Of("bretagne"));
        game.Get<VictoryDefeatManager>().onPlayVictoryCutScene.Invoke();
        game.Get<CutSceneLoader>().PlayVictoryCutScene();
        ShootEachShot(studio, ScreenGame.RealContent.Open().Get<Film>("Victory"));
        studio.Shoot("thanks", 1);
    }

    private static void ShootInTheMenus(Studio studio)
    {
        var menus = studio.Use(new ScreenMenus(ScreenGame.RealContent));

        // Again, now that there is a renderer to make the clips for.
        menus.App.Scenes.Load((int)SceneId.MainMenu);
        menus.Pass(.5f);
        menus.Hand.Click("home.newGame");
        menus.Pass(.5f);
        menus.Hand.Click("Bretagne");
        menus.TickUntil(() => menus.Get<FilmMonitor>().IsPlaying);
        studio.Shoot("Preview", 1);
        menus.Get<LoadingScreen>().Open();
        studio.Shoot("Loading", .3f);
    }

    private static void ShootEachShot(Studio studio, Film film)
    {
        // The shots are timed from here, so waiting for a running player keeps loading time out of
        // the count.
        studio.Game.TickUntil(() => studio.Game.App.Scenes.Active!.FindAll<VideoPlayer>().Any(player => player.IsPlaying));
        foreach (var (index, shot) in film.shots.Index())
        {
            // The picture falls at 60% of the shot and the remaining 40% passes afterwards, which
            // keeps the loop in step with the film: a shot of 5 seconds is taken at 3, then 2 more
            // go by.
            studio.Shoot($"{film.Name}-{index + 1}", shot.seconds * .6f);
            studio.Game.Pass(shot.seconds * .4f);
        }
    }
}
