namespace Tarvel.Sound;

/// <summary>The way for any screen to make a sound. Without a device these do nothing.</summary>
public static class Sounds
{
    public static void PlaySound(this Application app, Sfx effect) => app.Find<SoundManager>()?.Play(effect);

    public static void PlayMusic(this Application app, Music tune) => app.Find<SoundManager>()?.Play(tune);

    /// <summary>Gives every scene its sound.</summary>
    public static void Install(Application app)
    {
        app.Persistent.Add(new UIButtonSFXPlayer());
        foreach (var id in Enum.GetValues<SceneId>())
            app.Scenes.Register((int)id, scene => scene.Add(new SoundManager { Theme = id == SceneId.MainMenu ? Music.MenuTheme : null }));
        foreach (var id in Simulation.GameScenes)
            app.Scenes.Register((int)id, scene => scene.Add(new FarmSounds()));
    }
}
