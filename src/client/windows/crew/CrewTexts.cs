namespace Tarvel.Windows.Crew;

/// <summary>The phrases that describe a person and their contract.</summary>
internal static class CrewTexts
{
    public static LocalizedText Age(Employee employee) => Term("crew.age").With("YEARS", employee.YearsOld());

    public static LocalizedText Hours(Employee employee) => Term("crew.hours").With("HOURS", employee.HoursPerWeek);

    public static LocalizedText Monthly(int amount) => Term("crew.monthly").With("AMOUNT", Format.Money(amount));

    public static LocalizedText Contract(Employee employee) => Contract(employee, employee.ContractType);

    public static LocalizedText Contract(Employee employee, ContractType type) =>
        employee.Gender == Gender.Woman && ForAWoman(type) is { IsEmpty: false } feminine ? feminine
            : employee.Scene.Require<EmployeeManager>().ContractTypeLocalizedDictionary[type];

    /// <summary>With the months that are left, for a contract that ends.</summary>
    public static LocalizedText RunningContract(Employee employee) =>
        employee.HasFixedTerm ? Dotted(Contract(employee), MonthsLeft(employee.MonthLeft())) : Contract(employee);

    /// <summary>With its length, for a contract that ends.</summary>
    public static LocalizedText OfferedContract(EmployeeToRecruit candidate) => candidate.Employee.HasFixedTerm
        ? Dotted(Contract(candidate.Employee), Months(candidate.ContractDuration))
        : Contract(candidate.Employee);

    public static LocalizedText Level(SkillLevel level) => Term("crew.levelOutOf").With("LEVEL", level.Level).With("MAX", level.Max);

    public static LocalizedText Dotted(params IEnumerable<object> parts) => Format.Join(" · ", parts);

    // The titles that French writes otherwise for a woman; a contract's name ("Stage", "CDD") is the same for all.
    private static LocalizedText ForAWoman(ContractType type) => type switch
    {
        ContractType.Farmer => "team.contract.farmer.woman",
        ContractType.Seasonal => "team.contract.seasonal.woman",
        ContractType.Partner => "team.contract.partner.woman",
        _ => default,
    };

    private static LocalizedText Months(int count) => count == 1 ? "crew.month" : Term("crew.months").With("COUNT", count);

    private static LocalizedText MonthsLeft(int count) => count <= 1 ? "crew.lastMonth" : Term("crew.monthsLeft").With("COUNT", count);
}
