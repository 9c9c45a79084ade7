namespace Tarvel.Films;

/// <summary>Plays the intro at start-up, in the player's language, and holds the main menu back until it is over.</summary>
public sealed class CutSceneIntroduction : Component
{
    public const string FilmName = "Intro";

    protected override void OnStart()
    {
        var mainMenuLoading = App.Scenes.LoadAsync((int)SceneId.MainMenu);
        mainMenuLoading.AllowActivation = false;
        Scene.Require<CutSceneReader>().PlayCutScene(App.Content.Open().Get<Film>(FilmName), () => mainMenuLoading.AllowActivation = true);
    }
}
