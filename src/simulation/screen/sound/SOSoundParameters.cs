namespace Tarvel.Screen;

/// <summary>The music of a scenario, in playing order, and its ambient sounds.</summary>
public sealed class SOSoundParameters : Asset
{
    public SoundData[] scenarioMusicList = [];
    public SoundData[] scenarioAmbientList = [];

    /// <summary>Heard as the victory film begins: the farm's own voice, such as its herd's.</summary>
    public SoundData? scenarioVictorySceneSound;
}
