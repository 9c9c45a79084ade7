namespace Tarvel.Living;

/// <summary>Has a figure stand, walk or run according to how fast its agent goes.</summary>
public sealed class PedestrianAnimController(NavigationAgent agent, Puppet puppet) : Component
{
    /// <summary>In metres a second, for a figure at life size.</summary>
    private const float MaxWalkSpeed = 2;

    public static AnimState GaitAt(float speed, float scale) =>
        speed <= 0 ? AnimState.Idle : speed <= MaxWalkSpeed * scale ? AnimState.Walk : AnimState.Run;

    protected override void OnUpdate()
    {
        float speed = agent.Velocity.Length();
        puppet.Act(GaitAt(speed, Owner.Scale.Y), speed);
    }
}
