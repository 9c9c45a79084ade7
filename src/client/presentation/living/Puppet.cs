namespace Tarvel.Living;

/// <summary>The visible body of something that moves: one of the catalogue's models, and the movement that it shows.</summary>
public sealed class Puppet : Component
{
    // A stride covers this many times the figure's height.
    private const float WalkStride = .75f, RunStride = 1.3f;
    private const float RestingRate = .22f;

    private readonly Model model = new();
    private readonly Animator animator;
    private float pace;

    private Puppet(ModelArt art) => (Art, animator) = (art, new(model));

    public ModelArt Art { get; private set; }

    public AnimState State { get; private set; }

    /// <summary>Gives an object a body, out of step with its fellows.</summary>
    public static Puppet On(SceneObject body, ModelArt art, float scale)
    {
        var puppet = body.Add(new Puppet(art));
        body.Scale = new(scale);
        body.Add(puppet.model);
        body.Add(puppet.animator).Phase = puppet.App.CosmeticRandom.NextSingle();
        puppet.Act(AnimState.Idle);
        return puppet;
    }

    public void Become(ModelArt art)
    {
        Art = art;
        Act(State, pace);
    }

    /// <summary>Shows a movement; legs keep up with a speed in metres a second.</summary>
    public void Act(AnimState state, float speed = 0)
    {
        (State, pace) = (state, speed);
        float height = MathF.Max(Art.Mesh.Bounds.Size.Y * Owner.Scale.Y, 1);
        animator.Play(Art.ClipOf(state), state switch
        {
            AnimState.Walk => speed / (height * WalkStride),
            AnimState.Run => speed / (height * RunStride),
            _ => RestingRate,
        });
    }

    /// <summary>Holds the head, or the wings, between -1 and 1.</summary>
    public void Turn(float amount) => animator.Hold(Art.Sweep, (amount + 1) / 2);
}
