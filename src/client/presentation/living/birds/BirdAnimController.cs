/*
 * Mixes a sine wing beat with a fixed gliding pose, and hands the result to the puppet on each
 * frame.
 */
namespace Tarvel.Living;

/// <summary>Has a bird beat its wings, and now and then glide.</summary>
public sealed class BirdAnimController : BlendedAnimHandler
{
    public const float BeatsPerSecond = 2.2f;

    private const float GlidingWings = .2f;

    private float hoveringTime;
    private float beat;

    protected override void OnCreate() => beat = App.CosmeticRandom.NextSingle();

    protected override void OnUpdate()
    {
        hoveringTime -= App.Time.Delta;
        if (hoveringTime <= 0 && Happens(Parameters.hoveringChance))
            hoveringTime = App.CosmeticRandom.Range(Parameters.minHoveringTime, Parameters.maxHoveringTime);
        BlendTowards(hoveringTime > 0 ? 1 : 0, Parameters.birds_animSwitchSpeed);
        beat = (beat + BeatsPerSecond * App.Time.Delta) % 1;
        // AnimStatus 0 gives the full beat and 1 holds the wings at 0.2; halfway, a sine of 1
        // gives 0.6.
        Puppet.Turn(float.Lerp(MathF.Sin(beat * MathF.Tau), GlidingWings, AnimStatus));
    }
}
