/*
 * Lets the player choose hours of training for one skill and see the outcome first. Show creates a
 * TrainingCourse from the employee and the skill's index, then opens the sheet. The slider writes
 * only to course.Hours, and the level, XP, workload, cost and treasury are read from the course
 * again. Validate, behind the confirm button, makes the purchase.
 */
using static Tarvel.Windows.Crew.CrewKit;

namespace Tarvel.Windows.Crew;

/// <summary>Buying hours of training, with the level, the workload and the treasury that they would lead to.</summary>
public sealed class TrainingPopin : PopIn
{
    private TrainingCourse course = null!;

    private FinanceManager Finance => field ??= Scene.Require<FinanceManager>();
    private EmployeeManager Team => field ??= Scene.Require<EmployeeManager>();

    /// <summary>
    /// Explains why MaxHours is 0, and is asked only then. Money comes first: a treasury below the
    /// price of one hour settles it. Next comes free time: 40 hours per turn at a workload of 0.98
    /// leave 0.8 of an hour, which is less than one, so there is no time. At 0.9 there are 4 hours
    /// left, and the last answer applies.
    /// </summary>
    private LocalizedText WhyNoHours => Finance.Treasury < Team.TrainingCostPerHours ? "crew.training.noMoney"
        : course.Employee.HoursPerTurn * (1 - course.Employee.WorkPercentage) < 1 ? "crew.training.noTime"
        : "crew.training.enough";

    public void Show(Employee employee, int skillIndex)
    {
        course = new(employee, skillIndex);
        Open();
    }

    protected override Widget Build()
    {
        var (employee, skill) = (course.Employee, course.Skill);
        return Sheet("crew.training.title", PictureOf(skill), 620,
                Identity(employee, skill.SkillName, Term("crew.training.rate").With("COST", Format.Money(Team.TrainingCostPerHours))),
                course.MaxHours == 0 ? Notice(WhyNoHours) : HoursChoice(),
                Well(
                    Change("crew.level", Glyph.Star,
                        () => Format.Join("/", employee.GetSkillLevel(skill), skill.LevelMax),
                        () => Format.Join("/", course.NewLevel, skill.LevelMax)),
                    LevelGauge(skill, () => employee.ActionCapacity.GetSkillXP(skill), () => course.NewXP, 14).Margin(0, 0, 0, 4),
                    Change("crew.workload", Glyph.Shovel,
                        () => Format.Percent(employee.WorkPercentage), () => Format.Percent(course.NewWorkPercentage)),
                    Entry("crew.training.cost", Amount(() => -course.Cost), Glyph.School),
                    Change("crew.treasury", Glyph.Wallet, () => Format.Money(Finance.Treasury), () => Format.Money(course.NewTreasury))),
                Caption("crew.training.help"))
            .WithButtons(CancelButton(),
                ConfirmButton("crew.training.confirm", () => course.Validate()).EnabledWhen(() => course.CanValidate));
    }

    /// <summary>
    /// The slider gives floats and Hours is a whole number, so the value is rounded before the
    /// cast, which would otherwise cut 4.9999 down to 4.
    /// </summary>
    private Row HoursChoice() => Row(
        Slider(() => course.Hours, hours => course.Hours = (int)MathF.Round(hours), 0, course.MaxHours, course.HoursStep)
            .WithButtons().Grow(),
        Title(() => Format.Quantity(course.Hours, "h")).Tinted(Theme.Ink).AlignRight().Width(70)).Named("hours");
}
