namespace Tarvel.Platform.World;

/// <summary>Keeps its object on the ground, leaning with the slope that it faces.</summary>
public sealed class Snapper(Terrain terrain) : Component
{
    private const float HalfLength = 2;

    protected override void OnLateUpdate()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Owner.Rotation.Y));
        Vector2 foot = Owner.Position.Flat(), ahead = new Vector2(cos, -sin) * HalfLength;
        float rise = terrain.HeightAt(foot + ahead) - terrain.HeightAt(foot - ahead);
        Owner.Position = terrain.PointAt(foot);
        Owner.Rotation = Owner.Rotation with { Z = float.RadiansToDegrees(MathF.Atan2(rise, 2 * HalfLength)) };
    }
}
