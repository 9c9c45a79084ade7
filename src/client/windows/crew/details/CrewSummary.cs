namespace Tarvel.Windows.Crew;

/// <summary>The crew as a whole, shown beside the cards until one of them is picked.</summary>
internal static class CrewSummary
{
    public static Column Of(EmployeeManager team) => Well(
        Section("crew.summary"),
        Entry("crew.headcount", () => Format.Number(team.Employees.Count), Glyph.AccountGroup),
        Entry("crew.weeklyHours", () => Format.Quantity(team.Employees.Sum(employee => employee.HoursPerWeek), "h"), Glyph.ClockOutline),
        Entry("crew.payroll", () => Format.Money(team.GetAllSalaries()), Glyph.CashMultiple),
        Column(Icon("Crew", 96), Body("crew.pick").AlignCenter()).Centered().Grow()).Gap(12);
}
