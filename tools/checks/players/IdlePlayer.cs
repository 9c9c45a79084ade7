namespace Tarvel.Checks;

/// <summary>Does only the work that is mandatory, with the techniques that the windows preselect, and sells what comes of it.</summary>
public sealed class IdlePlayer(Farm farm) : Player(farm)
{
    protected override void Manage() => SellProduce();
}
