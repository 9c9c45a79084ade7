namespace Tarvel.Living;

/// <summary>Draws a gait each time that a wandering animal sets off, and a pastime each time that it stops.</summary>
public abstract class FlockAnimController(AnimState[] gaits, AnimState[] pastimes) : Component
{
    private const float RunFactor = 3;

    private MoveState? shown;
    private float baseSpeed;

    private RandomMovement Movement => field ??= Owner.Get<RandomMovement>()!;

    protected override void OnCreate() => baseSpeed = Movement.Agent.Speed;

    protected override void OnUpdate()
    {
        if (shown == Movement.State)
            return;
        shown = Movement.State;
        var state = App.CosmeticRandom.Pick<AnimState>(shown == MoveState.Moving ? gaits : pastimes);
        Movement.Agent.Speed = baseSpeed * (state == AnimState.Run ? RunFactor : 1);
        Owner.Get<Puppet>()!.Act(state, Movement.Agent.Speed);
    }
}

/// <summary>Cattle never hurry.</summary>
public sealed class BovineAnimController() : FlockAnimController([AnimState.Walk], [AnimState.Eat, AnimState.Idle]);

/// <summary>Sheep, and whatever else grazes and scampers.</summary>
public sealed class OvinAnimController() : FlockAnimController([AnimState.Walk, AnimState.Run], [AnimState.Idle, AnimState.Eat]);

/// <summary>Pigs need no pose for eating: they root about as they idle.</summary>
public sealed class PigAnimController() : FlockAnimController([AnimState.Walk, AnimState.Run], [AnimState.Idle]);
