namespace Tarvel.Team;

/// <summary>People who may join the farm during a game. Saves know them by position, so new ones go at the end.</summary>
public sealed class SOEmployeesList : Asset
{
    public List<Employee> employees = [];
}
