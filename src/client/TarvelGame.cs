using System.Reflection;
using Tarvel.Online;

namespace Tarvel;

/// <summary>Puts the game together. A host makes an application over <see cref="OpenContent"/> and hands it to <see cref="Start"/>.</summary>
public static class TarvelGame
{
    public static ContentLibrary OpenContent(string folder) => new(folder, Assembly.Load("Tarvel.Simulation"), typeof(TarvelGame).Assembly);

    /// <summary>
    /// Gets what the first picture needs under way on other threads, while a host opens its window. Whatever fails here fails again,
    /// and is reported, when the game asks for it.
    /// </summary>
    public static Task ReadAhead(ContentLibrary content) => Task.WhenAll(
        Task.Run(() => content.Open().Get<Film>(CutSceneIntroduction.FilmName)),
        Task.Run(() => Icon("Logo")),
        Task.Run(() => Title(default(LocalizedText)))).ContinueWith(_ => { }, TaskScheduler.Default);

    public static void Start(Application app)
    {
        Simulation.Install(app);
        InstallClient(app);

        // Here rather than with the client: tests install that in many short runs, and each would pay for it.
        app.Persistent.Add(new WindowRehearsal());
        app.Scenes.Load((int)SceneId.Splash);
    }

    /// <summary>Adds all that is seen and heard to an application that holds the simulation.</summary>
    public static void InstallClient(Application app)
    {
        InterfaceSurface.Of(app);
        app.Persistent.Populate(AddServices);
        Sounds.Install(app);
        FrontEnd.Install(app);
        OnlinePlay.Install(app);
        GameInterface.Install(app);
        CutScenes.Install(app);
    }

    /// <summary>What lives for the whole run.</summary>
    private static void AddServices(Scene run)
    {
        run.Add(new PictureSettings());
        run.Add(new PictureGrading());
        run.Add(new ScenarioLoadingVeil());
        run.Add(new LoadingScreen());
        run.Add(new LoadFailurePopup());
    }
}
