namespace Tarvel.Core;

/// <summary>The scenes of the game, by the index under which each is registered.</summary>
public enum SceneId
{
    Splash = 0,
    CutScene = 1,
    MainMenu = 2,
    Level01Bretagne = 3,
    Level02Paca = 4,
    Level03GrandEst = 5,
    Level01BretagneOld = 6,
    Level04Normandy = 7,
    Level05AgricultureUrbaine = 8,
    Level06GrandesCultures = 9,
    Level07BovinsMixtes = 10,
    Level08AURA = 11,
}
