/*
 * Adds to an Employee on the same owner what only the player's character has: attributes bought
 * with points, and a salary that moves morale. Salary and morale are stored on the Employee, so
 * this class only passes them through or changes them there. Once created, it listens for each
 * passing month and shifts morale by how far the salary lies from the average.
 */
namespace Tarvel.Team;

/// <summary>The player's character: an employee with a perk, four attributes and a salary that the player sets.</summary>
public sealed class MainCharacter : Component, IInitializationTestable
{
    public const int AttributeMax = 5;

    /// <summary>The salary that leaves morale as it is.</summary>
    public float averageSalary = 1600;

    public float moralImpactPerEuro = 0.05f;

    public SOCharacterPerk Perk { get; init; } = new();
    public PictureName Image { get; init; }
    public LocalizedText Bio { get; init; }
    public bool IsDlc { get; init; }
    public RegionName RegionName { get; init; }

    public int Management { get; internal set; }
    public int Knowledge { get; internal set; }
    public int Energy { get; internal set; }
    public int Charisma { get; internal set; }

    /// <summary>Attribute points left to spend.</summary>
    public int Points { get; internal set; } = 3;

    public int MinimumSalary { get; init; } = 800;
    public int MaximumSalary { get; init; } = 3200;

    public Employee Employee => field ??= Owner.Get<Employee>()!;
    public float Moral => Employee.MoralPercentage;
    public PictureName Portrait => Employee.Portrait;

    public int Salary => Employee.Salary;

    /// <summary>
    /// Clamped first, so 700 becomes 800 with the default limits; the Employee's setter then also
    /// updates the salary payment already running.
    /// </summary>
    public void SetSalary(int salary) => Employee.Salary = Math.Clamp(salary, MinimumSalary, MaximumSalary);

    /// <summary>
    /// Takes the attribute's current value, not its position: 4 can still be raised, 5 cannot.
    /// </summary>
    public bool CanRaise(int attribute) => Points > 0 && attribute < AttributeMax;

    public void IncrementManagement() => Management = SpendPointOn(Management);
    public void IncrementKnowledge() => Knowledge = SpendPointOn(Knowledge);
    public void IncrementEnergy() => Energy = SpendPointOn(Energy);
    public void IncrementCharisma() => Charisma = SpendPointOn(Charisma);

    /// <summary>
    /// With the default values a salary of 2000 gives 400 * 0.0005 = 0.2 a month, and one of 1200
    /// gives -0.2.
    /// </summary>
    public float PayImpactOnMoral() => (Salary - averageSalary) * (moralImpactPerEuro / 100);

    public void UpdateMoral() => Employee.MoralPercentage += PayImpactOnMoral();

    public void InitilizationTest(ContentReport report)
    {
        report.Require(Owner.Get<Employee>() is { ContractType: ContractType.Farmer }, $"{Name} needs an Employee who is a Farmer");
        // Passes when there is no Employee, which the check above already reports.
        report.Require(Owner.Get<Employee>()?.Salary is not { } salary || (salary >= MinimumSalary && salary <= MaximumSalary),
            $"the salary of {Name} is outside minimumSalary to maximumSalary");
        report.Require(new[] { Management, Knowledge, Energy, Charisma }.All(attribute => attribute is >= 0 and <= AttributeMax),
            $"the attributes of {Name} must be from 0 to {AttributeMax}");
    }

    /// <summary>
    /// In a scene without a TurnHandler nothing is subscribed, and pay leaves morale alone.
    /// </summary>
    protected override void OnCreate() => Scene.Find<TurnHandler>()?.MonthPassed.AddListener(UpdateMoral);

    /// <summary>
    /// Takes a point and returns the raised value for the caller to store. When refused, it returns
    /// the value unchanged and keeps the point, so the caller's assignment has no effect.
    /// </summary>
    private int SpendPointOn(int attribute)
    {
        if (!CanRaise(attribute))
            return attribute;

        Points--;
        return attribute + 1;
    }
}
