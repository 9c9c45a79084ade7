namespace Tarvel.Team;

/// <summary>What the team has earned or is owed beyond its employee records.</summary>
public sealed class TeamCarryOver
{
    public float trainingCostReduction = 1;
    public float maxWorkPercentageCoef = 1;
    public FarmerSalaryHistory farmerSalaryHistory;
    public Attributes? mainCharacter;

    /// <summary>In the order of the employee records.</summary>
    public List<Member> members = [];

    /// <summary>Each assignment once, however many employees share it.</summary>
    public List<EmployeeAction> assignments = [];

    /// <summary>Those who have left and may be hired again.</summary>
    public List<FormerMember> formerMembers = [];

    public sealed record FormerMember(int id, ContractType contractType, int salary, int[]? skillXP, DateTime hireableDate);

    public sealed record Attributes(int management, int knowledge, int energy, int charisma, int points);

    public sealed class Member
    {
        public ContractType contractType;
        public float unpaidOvertime;

        /// <summary>The position of its salary in the ledger.</summary>
        public int salaryOperation = -1;

        /// <summary>Positions in <see cref="TeamCarryOver.assignments"/>.</summary>
        public List<int> assignments = [];
    }
}
