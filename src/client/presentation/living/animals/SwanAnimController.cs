namespace Tarvel.Living;

/// <summary>Has a swimming bird look left, ahead or right, never the same way twice running.</summary>
public sealed class SwanAnimController : BlendedAnimHandler
{
    private int turningSide;

    protected override void OnUpdate()
    {
        if (AnimStatus == turningSide && Happens(Parameters.swan_turningChance))
            turningSide = (turningSide + 1 + App.CosmeticRandom.Next(1, 3)) % 3 - 1;
        BlendTowards(turningSide, Parameters.swan_turningSpeed);
        Puppet.Turn(AnimStatus);
    }
}
