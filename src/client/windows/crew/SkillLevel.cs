namespace Tarvel.Windows.Crew;

/// <summary>A level as the windows show it: in one skill, or summed over all of them.</summary>
/// <param name="Progress">Towards the next level of one skill; the share of the maximum for a sum.</param>
internal readonly record struct SkillLevel(int Level, int Max, float Progress)
{
    public bool IsTop => Level >= Max;

    /// <summary>Where the level stands on the whole scale, from 0 to 1, for one skill.</summary>
    public float Mastery => IsTop ? 1 : (Level + Progress) / Max;

    /// <param name="skill">Null for the sum.</param>
    public static SkillLevel Of(Employee employee, Skill? skill = null)
    {
        if (skill is not null)
            return At(skill, employee.ActionCapacity.GetSkillXP(skill));
        int max = employee.ActionCapacity.ScenarioSkills.Skills.Sum(each => each.LevelMax);
        return new(employee.TotalLevel, max, (float)employee.TotalLevel / Math.Max(1, max));
    }

    public static SkillLevel At(Skill skill, int xp)
    {
        int level = skill.GetLevelFromXP(xp);
        return new(level, skill.LevelMax, skill.GetLevelPercentage(xp, level));
    }
}
