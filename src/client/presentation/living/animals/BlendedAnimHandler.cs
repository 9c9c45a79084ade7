namespace Tarvel.Living;

/// <summary>A pose that slides from one value to the next instead of switching.</summary>
public abstract class BlendedAnimHandler : Component
{
    /// <summary>The value that the pose has reached.</summary>
    protected float AnimStatus { get; private set; }

    protected SOAnimationGlobalParameters Parameters => field ??= Scene.Require<FarmLife>().Parameters;

    protected Puppet Puppet => field ??= Owner.Get<Puppet>()!;

    /// <summary>Whether something that happens so often a second happens on this frame.</summary>
    protected bool Happens(float chance) => App.CosmeticRandom.NextSingle() < chance * App.Time.Delta;

    protected void BlendTowards(int nextState, float speed)
    {
        float step = speed * App.Time.Delta;
        AnimStatus = MathF.Abs(nextState - AnimStatus) <= step ? nextState : AnimStatus + MathF.CopySign(step, nextState - AnimStatus);
    }
}
