using Tarvel.Platform.Audio;

namespace Tarvel.Checks;

/// <summary>Follows each sound to its score, which the game only does when it has a sound card.</summary>
internal static class SoundLint
{
    public static void Check(ContentSet content, ContentReport report)
    {
        // The common sounds are a stock for screens and scenarios to pick from.
        content.All<SOSoundParameters>(ContentLibrary.Common);
        content.All<SoundData>(ContentLibrary.Common);

        var scores = content.All<SoundScore>(ContentLibrary.Common).Select(score => score.Name).ToHashSet();
        foreach (var (value, location) in content.Created)
        {
            report.Location = location;
            if (value is SoundData sound)
                report.Require(scores.Contains(sound.Clip), $"no tune or effect of the common content is named '{sound.Clip}'");
            if (value is SOScenarioGlobalParameters scenario && scores.Count > 0)
                report.Require(scenario.soundParameters.scenarioMusicList.Length > 0, "soundParameters names no music");
        }
    }
}
