namespace Tarvel.Art.Models;

/// <summary>What a figure is doing.</summary>
public enum AnimState { Idle, Eat, Ground, Walk, Run }

/// <summary>A model that moves its limbs: its parts in any stance.</summary>
public delegate Part[] Figure(Stance stance);

/// <summary>One instant of a figure's movement. The default stands still and looks ahead.</summary>
/// <param name="Phase">The angle reached in the round of the movement, in radians.</param>
/// <param name="Effort">How wide the legs swing: 0 at rest, 1 at a run.</param>
/// <param name="Stoop">How low the head is: 1 at the grass.</param>
/// <param name="Turn">From -1 to 1: the head from left to right, or a bird's wings from down to up.</param>
public readonly record struct Stance(float Phase = 0, float Effort = 0, float Stoop = 0, float Turn = 0)
{
    /// <summary>Where the leading leg is, from -1 behind to 1 ahead.</summary>
    public float Swing => MathF.Sin(Phase) * Effort;

    /// <summary>How far the body is off the ground, from 0 to 1; only a run leaves it.</summary>
    public float Spring => Effort >= 1 ? MathF.Abs(MathF.Sin(Phase)) : 0;

    public static Stance Of(AnimState state, float phase) => state switch
    {
        AnimState.Eat => new(phase, Stoop: .93f + .07f * MathF.Sin(2 * phase), Turn: .2f * MathF.Sin(phase)),
        AnimState.Walk => new(phase, Effort: .6f, Stoop: .15f + .05f * MathF.Sin(2 * phase)),
        AnimState.Run => new(phase, Effort: 1),
        _ => new(phase, Turn: .5f * MathF.Sin(phase)),
    };
}
