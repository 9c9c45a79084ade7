namespace Tarvel.Livestock;

/// <summary>Veterinary care of a whole suckler herd.</summary>
public sealed class ActionCowStableHeal : CareAction
{
    public Animal cowGroup = Animal.Cow;

    protected override int Heads => Herds.GetTotalAnimalNumber(cowGroup);
}
