namespace Tarvel.Actions;

/// <summary>One way of carrying out an operation, with its price, hours, crew and effects.</summary>
public sealed class ActionTechnique : Asset
{
    private bool unlockedInGame;

    /// <summary>Content sets whether the technique is there from the start; effects can unlock it later.</summary>
    public bool Unlocked
    {
        get => UnlockedAtStart || unlockedInGame;
        init => UnlockedAtStart = value;
    }

    public bool UnlockedAtStart { get; private set; } = true;

    /// <summary>The operation decides the unit: per hectare, per week, per head.</summary>
    public float Cost { get; init; }

    public float Quantity { get; init; }

    /// <summary>Weeks that a one-shot launch keeps its employees busy.</summary>
    public int Duration { get; init; } = 1;

    public int NbEmployeeMin { get; init; }
    public int NbEmployeeMax { get; init; } = 1;
    public float HoursPerWeek { get; init; } = 1;

    /// <summary>The name that the gameplay log, field histories and requirements know it by.</summary>
    public string TechniqueName { get => field ?? Name; init; }

    public LocalizedText LocalizedTechniqueName { get; init; }
    public LocalizedText LocalizedTooltip { get; init; }

    public PictureName Picture { get; init; }
    public List<SOInventoryItemArchetype> RequiredInventoryItemsList { get; init; } = [];
    public List<SOInterconnectedItem> TechniqueEffects { get; init; } = [];
    public List<SOInterconnectedItem> TechniqueSingleUseEffects { get; init; } = [];

    /// <summary>Sowing with this technique adds <see cref="SpecialModifierValue"/> to the field's sowing cost factor.</summary>
    public bool SpecialModifierToApply { get; init; }

    public float SpecialModifierValue { get; init; }

    /// <summary>The implement drawn behind the tractor.</summary>
    public ModelName BackTrailerTemplate { get; init; }

    /// <summary>A technique that is there from the start cannot be locked.</summary>
    public void ChangeTechniqueAvailabity(bool availability) => unlockedInGame = availability;
}
