using System.Reflection;
using Tarvel.Showcase;

namespace Tarvel;

/// <summary>Puts the game together. A host makes an application over <see cref="OpenContent"/> and hands it to <see cref="Start"/>.</summary>
public static class TarvelGame
{
    public static ContentLibrary OpenContent(string folder) => new(folder, Assembly.Load("Tarvel.Simulation"), typeof(TarvelGame).Assembly);

    public static void Start(Application app)
    {
        InterfaceSurface.Of(app);
        app.Persistent.Add(new PictureSettings());

        var landscape = app.Content.Open("scenarios/bretagne").Get<Landscape>("Bretagne");
        app.Scenes.Register(0, scene =>
        {
            ShowFarm.Build(scene, landscape);
            scene.Add(new ShowcaseControls(landscape));
        });
        app.Scenes.Load(0);
    }
}
