namespace Tarvel.Core;

/// <summary>All that makes one scenario. Each game gets its own, since some of what it holds changes in play.</summary>
public sealed class SOScenarioGlobalParameters : Asset, IInitializationTestable
{
    /// <summary>The name of this asset in every scenario's folder.</summary>
    public const string AssetName = "Scenario";

    private const int TemperatureCount = 13;

    public SRDateTime[] turnsDates = [];
    public int turnStep = 1;
    public float firstGracePeriodDurationMonth = 3;
    public float secondGracePeriodDurationMonth = 1;

    public required SOScenarioFinanceConfig financeScenario;
    public required SOInsurancesParameters insurancesParameters;
    public required SOInventoryItemsList scenarioItems;
    public required SOInventoryItemsList playersInventoryAtStartup;
    public required SOInventoryItemsList availableMarketItemsAtStartup;
    public required SOTechnologyTree technologyTree;

    public required MainCharacter[] characters;
    public required ScenarioSkills scenarioSkills;
    public required SOTeamParameters teamParameters;
    public List<Employee> employeeAtStart = [];

    /// <summary>Those who may join later: candidates, and people whom events bring.</summary>
    public SOEmployeesList scenarioEmployees = new();

    public SOScenarioVictory objectives = new();
    public required SOIndicatorParameters indicatorParameters;
    public required SOScenarioStrategicChoices scenarioStrategicChoices;

    public required ScenarioData scenarioDataPrefab;
    public OldScenarioLayout? oldLayout;
    public required SOCropsRotation cropsRotation;
    public List<SOSeed> forbiddenSeeds = [];

    /// <summary>January to December, then the year.</summary>
    public float[] refMinTemperaturePerMonthArray = [4.4f, 4.1f, 5.4f, 6.1f, 8.9f, 11.2f, 13.2f, 13.2f, 11.6f, 9.6f, 6.7f, 4.8f, 8.3f];
    public float[] refMaxTemperaturePerMonthArray = [9.3f, 9.5f, 11.5f, 13.2f, 16.2f, 18.7f, 20.7f, 20.8f, 19.1f, 15.7f, 12.2f, 9.9f, 14.8f];
    public float durationOfSeasonVisualChange = 5;
    public bool seasonChangeIsProgressive = true;
    public SOSoundParameters soundParameters = new();

    /// <summary>A shorter way to give <see cref="turnsDates"/> when all turns are of one length.</summary>
    public RegularCalendar Turns
    {
        set => turnsDates = value.Dates();
    }

    internal OldScenarioLayout OldLayout => oldLayout ?? throw new InvalidDataException("The scenario has no older layout");

    public DateTime[] Calendar() => Array.ConvertAll(turnsDates, date => date.Date);

    /// <summary>Each character's own employee, so that the two lists cannot fall out of step.</summary>
    public List<Employee> Farmers() => [.. characters.Select(character => character.Owner.Get<Employee>()!)];

    /// <summary>Everyone who can work here. Saves know them by their position in this list.</summary>
    public List<Employee> AllEmployees() => [.. Farmers().Union(employeeAtStart).Union(scenarioEmployees.employees)];

    public List<SOSeed> Seeds() => [.. scenarioItems.listItems.Select(item => item.ItemArchetype).OfType<SOSeed>()];

    public void InitilizationTest(ContentReport report)
    {
        var dates = Calendar();
        report.Require(dates.Length >= 2, "a calendar needs at least two turns");
        report.Require(dates.Zip(dates.Skip(1)).All(pair => pair.First < pair.Second), "turnsDates must be in rising order");
        report.Require(turnStep >= 1, "turnStep must be at least 1");
        report.Require(characters.Length > 0, "a scenario needs a character");
        report.Require(
            refMinTemperaturePerMonthArray.Length == TemperatureCount && refMaxTemperaturePerMonthArray.Length == TemperatureCount,
            "temperatures are given for twelve months, then the year");
        WorkLint.Check(this, report);

        var catalogue = scenarioItems.listItems.Select(item => item.ItemArchetype).ToHashSet();
        foreach (var item in playersInventoryAtStartup.listItems.Concat(availableMarketItemsAtStartup.listItems))
            report.Require(catalogue.Contains(item.ItemArchetype), $"{item.ItemArchetype.Name} is not in scenarioItems");
    }
}
