using System.Text.Json.Serialization;

namespace Tarvel.Team;

/// <summary>The salaries that the farmers have drawn, one for each farmer and turn. Only their average is ever asked for.</summary>
public readonly record struct FarmerSalaryHistory(float sum, int count)
{
    [JsonIgnore]
    public float Average => count == 0 ? 0 : sum / count;

    public FarmerSalaryHistory With(int salary) => new(sum + salary, count + 1);
}
