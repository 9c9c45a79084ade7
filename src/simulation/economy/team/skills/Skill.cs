namespace Tarvel.Team;

/// <summary>A trade that employees get better at by working and by training.</summary>
public sealed class Skill : Asset, IInitializationTestable
{
    /// <summary>The experience needed for each level, ascending.</summary>
    public int[] xpRequired = [];

    public LocalizedText SkillName { get; init; }
    public PictureName SkillImage { get; init; }
    public int XPGainedPerHour { get; init; } = 10;

    public int LevelMax => xpRequired.Length;
    public int XPMax => xpRequired.LastOrDefault();

    public int GetLevelFromXP(int xp) => xpRequired.TakeWhile(threshold => xp >= threshold).Count();

    /// <summary>How far the experience has come from a level towards the next, from 0 to 1.</summary>
    public float GetLevelPercentage(int xp, int level)
    {
        if (level >= LevelMax)
            return 1;

        var reached = level == 0 ? 0 : xpRequired[level - 1];
        return (float)(xp - reached) / (xpRequired[level] - reached);
    }

    public void InitilizationTest(ContentReport report) => report.Require(
        LevelMax > 0 && xpRequired.Prepend(0).Zip(xpRequired).All(pair => pair.First < pair.Second),
        "xpRequired needs at least one threshold, each above the one before and above 0");
}
