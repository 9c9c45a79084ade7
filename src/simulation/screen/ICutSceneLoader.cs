namespace Tarvel.Screen;

/// <summary>Plays the films that close a game.</summary>
public interface ICutSceneLoader
{
    /// <summary>Plays the defeat film of Economy, Environment or Social.</summary>
    void PlayDefeatCutScene(CriteriaType film, Action finished);

    /// <summary>Plays the victory film with its music and the scenario's own sound, then returns to the main menu.</summary>
    void PlayVictoryCutScene();
}
