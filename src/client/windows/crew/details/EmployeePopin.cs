/*
 * Builds the panel for one employee as a tree of widgets and keeps nothing itself, since what
 * changes is read again from the employee through lambdas. Of puts a fixed band on top, then the
 * skills and operations in a scrolling column, then the dismiss button. SkillEntry leads to
 * TrainingPopin, the dismiss button to FirePopin, and ActionEntry hands its operation and place to
 * the goTo callback. ShareOf gives both the order of the operations and the percentage on each, so
 * the two agree.
 */
using static Tarvel.Art.Theme;
using static Tarvel.Windows.Crew.CrewKit;

namespace Tarvel.Windows.Crew;

/// <summary>One employee in full, beside the cards: skills to train, operations under way, and dismissal.</summary>
internal static class EmployeePopin
{
    /// <param name="goTo">Opens an operation where it runs.</param>
    public static Column Of(Employee employee, Action close, Action<SOAction, Actionable> goTo)
    {
        var work = employee.ActionCapacity;
        var details = Column(
            Rubric("crew.skills").With(Small(() => CrewTexts.Level(SkillLevel.Of(employee)))),
            Column(work.ScenarioSkills.Displayed().Select(skill => SkillEntry(employee, skill))).Gap(4),
            Rubric(Term("crew.operations").With("NUMBER_OF_ACTIONS", work.EmployeeActions.Count)).Margin(0, 4, 0, 0)
                .With(Small(() => Term("crew.operations.share").With("SHARE", Format.Percent(employee.WorkPercentage)))),
            Column().Gap(5).Each(
                () => work.EmployeeActions.OrderByDescending(assignment => ShareOf(work, assignment)),
                assignment => ActionEntry(work, assignment, goTo),
                whenEmpty: Caption("crew.noOperations")));
        // A Farmer gets null instead of a button, so this panel offers no way to dismiss one. For
        // the other contract types the button only opens FirePopin, where the player sees the cost
        // and confirms.
        var dismiss = employee.ContractType == ContractType.Farmer
            ? null
            : Button("crew.dismiss", () => employee.Scene.Require<FirePopin>().Show(employee), icon: Glyph.AccountRemove);
        // Only the details are inside the Scroll. The band with its close button and the dismiss
        // button stay in place however long the lists of skills and operations grow.
        return Column(Band(employee, close), Column(Scroll(details).Grow(), dismiss).Gap(10).Pad(Pad, 12).Grow())
            .Gap(0).Clipped(Radius).Skinned(Skins.Card).Named("employee details");
    }

    /// <summary>
    /// Name and age are read once, while contract, salary and hours are lambdas that follow later
    /// changes. The 34 in the margin of the name matches the size of the close button, which floats
    /// over the top right corner and would otherwise cover a long name.
    /// </summary>
    private static Column Band(Employee employee, Action close) => Column(
            Row(
                Stack(Avatar(employee.Portrait, 70)).Pad(3).Skinned(Skins.Flat(Gold, 38)),
                Lines(
                    Title(Plain(employee.EmployeeName)).Tinted(Cream).Verbatim().Margin(0, 0, 34, 0),
                    Small(CrewTexts.Age(employee)).Tinted(Mist),
                    Small(() => CrewTexts.RunningContract(employee)).Tinted(Mist),
                    Small(() => CrewTexts.Dotted(CrewTexts.Monthly(employee.Salary), CrewTexts.Hours(employee))).Tinted(Mist))
                        .Gap(1).Grow())
                .Gap(10).Pad(12, 10, 8, 10),
            new Widget().Height(3).Skinned(Skins.Flat(Gold, 0)),
            RoundButton(Glyph.CloseThick, close, size: 34).Named(ButtonReference.TeamExitCharacter).Float(Anchor.TopRight, -8, 8))
        .Gap(0).Skinned(Skins.Flat(Forest.Mix(Moss, .4f), 0));

    private static Row SkillEntry(Employee employee, Skill skill)
    {
        // Looked up in ScenarioSkills and not counted along the displayed list, because GetXP,
        // TrainingXP and TrainingPopin.Show take this index.
        int index = employee.ActionCapacity.ScenarioSkills.GetSkillIndex(skill);
        // Icon, enabled state and tooltip all ask this one function, so they change together: at
        // the top level the button turns into a disabled crown.
        bool IsTop() => SkillLevel.Of(employee, skill).IsTop;
        // The gauge gets two values, the XP held now and the XP once the training under way is
        // added: 120 held and 30 in training give 120 and 150.
        return Row(
            Icon(PictureOf(skill), 38).Pad(4).Skinned(Skins.Flat(Sage, 19)),
            Lines(
                Row(Strong(skill.SkillName).Grow(), Small(() => Format.Join("/", employee.GetSkillLevel(skill), skill.LevelMax))),
                LevelGauge(skill, () => employee.GetXP(index), () => employee.GetXP(index) + employee.TrainingXP(index))).Gap(4).Grow(),
            Pressable(() => employee.Scene.Require<TrainingPopin>().Show(employee, index), Icon(() => IsTop() ? Glyph.Crown : Glyph.School))
                .Size(Target).Pad(0, 0, 0, Lip).Skinned(Keycap.Skin(Tone.Plain)).Named("train").EnabledWhen(() => !IsTop())
                .Tooltip(() => IsTop() ? "crew.train.top" : "crew.train.tip")).Gap(10).Named(skill.Name);
    }

    private static Widget ActionEntry(ActionCapacity work, EmployeeAction assignment, Action<SOAction, Actionable> goTo)
    {
        var farm = work.Scene.Require<GlobalActionableManagers>();

        // A save may name an operation that the scenario no longer has.
        if (farm.GetSOActionFromString(assignment.NameAction) is not { } action || farm.GetActionableOf(assignment) is not { } place)
            return new Widget().Hidden();
        // From here on both action and place are known, and goTo needs the two of them. The
        // widget's name joins both as well, so that the same operation in two fields gives two
        // different names.
        return CardButton(
                () => goTo(action, place),
                Icon(action.ActionSprite, 32),
                Lines(Strong(action.ActionLocalizedName).Wrap(), Caption(ActionTexts.PlaceName(place))).Grow(),
                Strong(() => Format.Percent(ShareOf(work, assignment))).Rigid(),
                Icon(Glyph.ChevronRight, 20, InkSoft).Margin(-6, 0, 0, 0))
            .Gap(Gap).Pad(8, 4, 4, 4).MinHeight(46).Skinned(Skins.CardOf(Paper)).Named($"{action.Name} {place.Name}");
    }

    // The load above is the one that the crew card shows, training hours and all, and rounded the same way.
    private static float ShareOf(ActionCapacity work, EmployeeAction assignment) =>
        work.GetWorkPercentageForAction(assignment, work.TurnDuration);
}
