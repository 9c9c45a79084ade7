namespace Tarvel.Livestock;

/// <summary>Veterinary care of the whole dairy herd.</summary>
public sealed class ActionDairyBarnHeal : CareAction
{
    protected override int Heads => Herds.GetTotalAnimalNumber(Animal.DairyCow);
}
