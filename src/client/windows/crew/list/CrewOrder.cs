namespace Tarvel.Windows.Crew;

/// <summary>How the player has asked to see a list of people: the sort, and the skill whose level the cards show.</summary>
internal sealed class CrewOrder(IReadOnlyList<CrewSort> offered)
{
    public IReadOnlyList<CrewSort> Offered => offered;

    /// <summary>Null until one is chosen: people are then listed as they came.</summary>
    public CrewSort? Sort { get; private set; }

    public bool IsAscending { get; private set; }

    /// <summary>Null for all the skills together.</summary>
    public Skill? Skill { get; set; }

    /// <summary>Choosing the current sort again turns it round.</summary>
    public void SortBy(CrewSort sort) => (IsAscending, Sort) = (sort == Sort && !IsAscending, sort);

    public IEnumerable<Employee> Arrange(IEnumerable<Employee> people) =>
        Sort is { } sort ? people.OrderBy(employee => sort.Key(employee, Skill) * (IsAscending ? 1 : -1)) : people;
}
