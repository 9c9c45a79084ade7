/*
 * Registers setup callbacks that give the splash, cut-scene and game scenes their film components.
 */
namespace Tarvel.Films;

/// <summary>Puts the films that frame a game into their scenes.</summary>
public static class CutScenes
{
    public static void Install(Application app)
    {
        app.Scenes.Register((int)SceneId.Splash, splash =>
        {
            // CutSceneIntroduction looks this reader up in the scene when it starts, so both must
            // be added.
            splash.Add(new CutSceneReader(curtainEmblem: "Logo"));
            splash.Add(new CutSceneIntroduction());
        });
        app.Scenes.Register((int)SceneId.CutScene, scene => scene.Add(new CutSceneReader()));
        foreach (var id in Simulation.GameScenes)
            app.Scenes.Register((int)id, game => game.Add(new CutSceneLoader()));
    }
}
