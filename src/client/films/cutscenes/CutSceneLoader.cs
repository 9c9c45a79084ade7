/*
 * Plays the closing film of a game in one of two ways. A defeat closes the curtain, loads the
 * cut-scene scene and hands the film to its CutSceneReader. A victory stays in the game's scene,
 * where the director plays over the farm's own scenery and ThankThePlayer follows at the end. Both
 * use the one overlay, which is made when first needed.
 */
namespace Tarvel.Films;

/// <summary>Closes a game: a defeat's film in the cut-scene scene, or the victory's over the player's own farm.</summary>
public sealed class CutSceneLoader : Component, ICutSceneLoader
{
    private readonly VideoPlayer director = new();

    private FilmOverlay Overlay => field ??= Owner.Add(new FilmOverlay(director));

    public void PlayDefeatCutScene(CriteriaType film, Action finished) => LoadAndPlayCutScene(FilmNamed($"{film}Defeat"), finished);

    public void LoadAndPlayCutScene(Film clip, Action callback)
    {
        var scenes = App.Scenes;
        Overlay.Open();
        // The load waits until the curtain is shut, and is posted so that it does not run inside
        // the fade's own callback. The new scene's reader then runs the caller's callback when the
        // film ends.
        Overlay.FadeCurtain(1, CutSceneReader.FadeDuration, () => App.Post(() =>
            scenes.Load((int)SceneId.CutScene).Require<CutSceneReader>().PlayCutScene(clip, callback)));
    }

    public void PlayVictoryCutScene()
    {
        var film = FilmNamed("Victory");
        if (film.music is { } tune)
            App.PlayMusic(tune);
        App.PlaySound(Sfx.Cheers);
        PlayScenarioSound();
        App.Device.Display.ShowsPointer = false;
        Overlay.Open();
        // The film is prepared behind a closed curtain: half a second to shut, then a full second
        // to open with the film already running.
        Overlay.FadeCurtain(1, CutSceneReader.FadeDuration / 2, () =>
        {
            director.Prepare(film, Scene.Require<FarmView>().Scenery!);
            director.Play();
            Overlay.FadeCurtain(0, CutSceneReader.FadeDuration);
        });
    }

    protected override void OnCreate() => Owner.Add(director).LoopPointReached.AddListener(ThankThePlayer);

    /// <summary>
    /// Gives the pointer back if the scene goes away in the middle of the victory film.
    /// </summary>
    protected override void OnDestroy() => App.Device.Display.ShowsPointer = true;

    // A scenario may lay its own version of a film over the common one.
    private Film FilmNamed(string name) => (Scene.Require<GameLoader>().CurrentContent ?? App.Content.Open()).Get<Film>(name);

    private void PlayScenarioSound()
    {
        // The sound is optional; it is registered before it is played.
        if (Scene.Require<ScenarioManager>().CurrentScenario.soundParameters.scenarioVictorySceneSound is not { } sound)
            return;
        var sounds = Scene.Require<ISoundPlayer>();
        sounds.RegisterSFX(sound);
        sounds.PlaySFX(sound);
    }

    private void ThankThePlayer()
    {
        Log.Info("Victory Done");
        App.Device.Display.ShowsPointer = true;
        Overlay.Close();

        var scores = Scene.Require<IndicatorsManager>();
        float[] all = [scores.GlobalScore, scores.EconomyCriteriaScore, scores.EnvironmentCriteriaScore, scores.SocialCriteriaScore];
        // The scores fill the message in the order of the array: global, economy, environment,
        // social. The main menu loads only once the player closes the message.
        Scene.Require<MessageBoard>().Post(new("victory.thanks", all.Select(score => (object)Format.Number(score, 2)))
        {
            Title = "victory.thanksTitle",
            Icon = "Victory",
            Closed = _ => App.Scenes.LoadAsync((int)SceneId.MainMenu),
        });
        Scene.Require<PlayerController>().MouseOverEnabled = true;
    }
}
