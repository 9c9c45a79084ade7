/*
 * Tells the groups of animal figures, plain and rotating, at each turn start whether today falls
 * in one of the active periods. Initialize has to run first: it restores the switches from the
 * save, makes the first pass and subscribes to the later turns. The two Activate methods only set
 * a group's flag, which the next StartTurn call can take up. Each pass and each switch ends by
 * writing the flags to the save file.
 */
namespace Tarvel.Herds;

/// <summary>Decides at each turn start which groups of animal figures are out in the landscape.</summary>
public sealed class AnimalActivationManager : Component, IInitializationTestable
{
    public StringActiveGroupAnimalDictionary groupsAnimals = [];
    public StringRotationalActiveGroupsAnimalDictionary rotationalGroupsAnimals = [];

    /// <summary>The times of the year when animals are out, the same for all groups.</summary>
    public List<AnimalActivablePeriod> activablePeriods = [];

    /// <summary>
    /// Null until Initialize. Before that Save does nothing, and a switch already made is
    /// overwritten if the save holds a flag for its group.
    /// </summary>
    private SaveFile? saveFile;

    public void Initialize(SaveFile saveFile, TurnHandler turnHandler)
    {
        this.saveFile = saveFile;
        // Both tables must be loaded before the first pass, which ends in Save and would replace
        // the saved flags with the configured ones.
        Load(groupsAnimals, saveFile.animalActivationSaveData?.groupsAnimals);
        Load(rotationalGroupsAnimals, saveFile.animalActivationSaveData?.rotationalGroupsAnimals);
        ManageAnimalActivation(turnHandler.CurrentDate);
        turnHandler.TurnStarted.AddListener(() => ManageAnimalActivation(turnHandler.CurrentDate));
    }

    /// <summary>Switches a group on or off from the next turn start.</summary>
    public void ActivateGroupAnimals(string groupName, bool activate) => Switch(groupsAnimals.GetValueOrDefault(groupName), activate);

    public void ActivateRotationalGroupAnimals(string groupName, bool activate) =>
        Switch(rotationalGroupsAnimals.GetValueOrDefault(groupName), activate);

    public void InitilizationTest(ContentReport report)
    {
        // Contains moves both ends into the same year. A period from 1 November to 28 February
        // then starts after its end and does not even contain its own first day, which is what
        // this test detects.
        if (activablePeriods.Exists(period => !period.Contains(period.startDate.Date)))
        {
            report.Fault("A period of the animal groups ends before it starts; split it in two at the new year");
        }

        foreach (var (name, _) in rotationalGroupsAnimals.Where(entry => entry.Value.groupsAnimal.Count == 0))
        {
            report.Fault($"The rotating animal group {name} has no variants");
        }
    }

    private void ManageAnimalActivation(DateTime today)
    {
        // With no periods configured this is false, so the groups are told that they are out of
        // season.
        var inPeriod = activablePeriods.Exists(period => period.Contains(today));
        foreach (var group in groupsAnimals.Values.Concat<SwitchedAnimalGroup>(rotationalGroupsAnimals.Values))
        {
            group.StartTurn(inPeriod);
        }

        Save();
    }

    private void Switch(SwitchedAnimalGroup? group, bool activate)
    {
        // An unknown name arrives here as null and is ignored without a message.
        group?.activate = activate;
        Save();
    }

    /// <summary>
    /// The record is rebuilt whole, so a saved name that no longer has a group is dropped.
    /// </summary>
    private void Save() => saveFile?.animalActivationSaveData = new AnimalActivationSaveData
    {
        groupsAnimals = Flags(groupsAnimals),
        rotationalGroupsAnimals = Flags(rotationalGroupsAnimals),
    };

    private static Dictionary<string, bool> Flags<T>(OrderedDictionary<string, T> groups) where T : SwitchedAnimalGroup =>
        new(groups.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.activate)));

    private static void Load<T>(OrderedDictionary<string, T> groups, Dictionary<string, bool>? flags) where T : SwitchedAnimalGroup
    {
        foreach (var (name, group) in groups)
        {
            // A group that the save does not mention keeps its configured switch, as do all groups
            // when there are no saved flags.
            group.activate = flags?.GetValueOrDefault(name, group.activate) ?? group.activate;
        }
    }
}
