/*
 * Checks skills, workload, fatigue, overtime pay and training limits of employees. The first tests
 * use a skill or a workload alone; the later ones put people on a farm and pass turns, after which
 * work has changed their experience, endurance, morale and pay. Assignments come from the Charge
 * helper, given as hours a week and weeks left.
 */
using static Tarvel.Tests.Team.TeamFixtures;

namespace Tarvel.Tests.Team;

public sealed class EmployeeTests
{
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(100, 1, 0f)]
    [InlineData(450, 2, 0.5f)]
    [InlineData(900, 3, 1f)]
    public void Experience_gives_a_level_and_a_progress(int xp, int level, float progress)
    {
        // The thresholds are totals, not steps: 450 lies halfway between 300 and 600. Beyond the
        // last one progress stays at 1.
        var skill = new Skill { xpRequired = [100, 300, 600] };

        Assert.Equal((level, progress), (skill.GetLevelFromXP(xp), skill.GetLevelPercentage(xp, level)));
    }

    [Fact]
    public void The_load_adds_assignments_and_extra_hours_and_stays_finite_on_the_last_turn()
    {
        var work = new ActionCapacity { TurnDuration = 4 };
        work.AddAction(Charge(20, 2));
        work.AddAction(Charge(40, -3, "Run out by a colleague"));
        work.AddWorkHours(16);

        // 20 hours for 2 weeks plus 16 extra make 56 of the 160 hours in four weeks. The
        // assignment with negative weeks counts as nothing instead of lowering the load.
        Assert.Equal(0.35f, work.GetWorkPercentageForTurn(), 5);
        Assert.False(work.CheckEmployeeOverwork([], work.GetWorkPercentageForTurn(), out _));
        // The last argument is left out of the sum: the new assignment fills the turn (1.0) and
        // the 16 extra hours add 0.1. A load equal to the limit, as in the call above, is not
        // overwork.
        Assert.True(work.CheckEmployeeOverwork([Charge(40, 4)], 1, out var load, work.EmployeeActions[0]));
        Assert.Equal(1.1f, load, 5);

        work.TurnDuration = 0;
        // A turn of no length would mean dividing by zero; the load is 0 instead.
        Assert.Equal((0f, 0f), (work.GetWorkPercentageForTurn(), work.GetWorkPercentageForHours(4)));
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(12, 8)]
    public void Relaunching_resets_the_weeks_only_when_the_hours_differ(float hours, float weeksLeft)
    {
        var work = new ActionCapacity();
        work.AddAction(Charge(10, 2));
        work.AddAction(Charge(hours, 8));

        var held = Assert.Single(work.EmployeeActions);
        Assert.Equal((hours, weeksLeft), (held.HoursPerWeek, held.NbWeekLeft));
    }

    [Theory]
    [InlineData(20, 0.625f, 0)]
    [InlineData(60, 0.25f, 736)] // Half a load over, for February's 0.92 month, at 1600.
    public void A_turn_moves_endurance_and_pays_overtime(float hours, float endurance, int overtime)
    {
        using var farm = new TinyFarm();
        var alice = farm.Member("Alice");
        alice.ActionCapacity.EmployeeActions.Clear();
        // The earlier assignments were cleared so that this one alone sets the load, 0.5 or 1.5.
        // Morale starts above both expected results and ends equal to endurance, which caps it.
        alice.ActionCapacity.AddAction(Charge(hours, 4));
        (alice.ActionCapacity.TurnDuration, alice.EndurancePercentage, alice.MoralPercentage) = (4, 0.5f, 0.9f);

        farm.NextTurn();

        Assert.Equal((endurance, endurance), (alice.EndurancePercentage, alice.MoralPercentage));
        Assert.Equal(-overtime, farm.Pay("Alice").Where(pay => !pay.Recurrent).Sum(pay => pay.Amount));
    }

    [Fact]
    public void Each_holder_counts_a_shared_assignment_down_and_learns_only_while_it_runs()
    {
        using var farm = new TinyFarm();
        var (first, second) = (farm.Hire("Emma"), farm.Hire("David"));
        var shared = Charge(2, 8);
        first.ActionCapacity.AddAction(shared);
        second.ActionCapacity.AddAction(shared);

        farm.NextTurn();
        // Both hold the same object, so its eight weeks are counted down twice in one turn. Emma
        // finds weeks left and learns; David uses them up, learns nothing and drops it. Emma keeps
        // it, without load, until the next turn.
        Assert.Equal((20, 1, 0f), (first.GetXP(0), first.NumberActionsAssigned, first.WorkPercentage));
        Assert.Equal((0, 0), (second.GetXP(0), second.NumberActionsAssigned));

        farm.NextTurn();
        Assert.Equal((20, 0), (first.GetXP(0), first.NumberActionsAssigned));
    }

    [Theory]
    [InlineData(0, 0.75f, 10_000, 20)] // The limit for a turn.
    [InlineData(0, 0.75f, 1_250, 12)] // What can be paid.
    [InlineData(0, 4, 3_000, 20)] // Money for thirty hours and time for more: the limit still holds.
    [InlineData(450, 4, 10_000, 10)] // The hours to the top level.
    [InlineData(150, 4, 10_000, 20)] // More hours to the top level than the limit allows.
    public void Training_is_bounded_by_the_limit_the_money_and_the_top_level(int xp, float weeks, float money, float hours)
    {
        using var farm = new TinyFarm();
        var emma = farm.Hire("Emma");
        emma.ActionCapacity.TurnDuration = weeks;
        emma.SkillsXP[0] = xp;

        // At 100 an hour, 1250 pays for 12.5 hours, cut to 12.
        Assert.Equal(hours, emma.MaxTrainingHours(farm.Staff().ScenarioSkills[0], 0, 100, money));
    }
}
