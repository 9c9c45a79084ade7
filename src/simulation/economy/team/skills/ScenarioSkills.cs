namespace Tarvel.Team;

/// <summary>The skills of a scenario. A skill's position here is its index everywhere, saves included.</summary>
public sealed class ScenarioSkills : Asset, IInitializationTestable
{
    public Skill[] Skills { get; private set; } = [];

    /// <summary>Which skills the windows show; a skill without an entry is shown.</summary>
    public bool[] SkillsDisplayed { get; private set; } = [];

    /// <summary>The factor on an operation's hours for each level of its skill.</summary>
    public float WorkloadReductionWithOneSkillLevel { get; private set; } = 0.9f;

    public int Length => Skills.Length;
    public Skill this[int index] => Skills[index];

    public bool IsDisplayed(int index) => index >= SkillsDisplayed.Length || SkillsDisplayed[index];

    public void AddSkills(IEnumerable<Skill> skillsToAdd) => Skills = [.. Skills, .. skillsToAdd];

    /// <summary>-1 for no skill, and for one that the scenario does not have.</summary>
    public int GetSkillIndex(Skill? skill) => Array.IndexOf(Skills, skill);

    public void InitilizationTest(ContentReport report)
    {
        report.Require(Skills.Distinct().Count() == Length, "a skill is listed twice");
        report.Require(WorkloadReductionWithOneSkillLevel is > 0 and <= 1, "workloadReductionWithOneSkillLevel must be in (0, 1]");
    }
}
