namespace Tarvel.Living;

/// <summary>Flies a group of birds straight ahead until it has left its square of sky, and over any hill in its way.</summary>
public sealed class FlyZone(float reach, float speed) : Component
{
    private const float Clearance = 16;

    private SOAnimationGlobalParameters Parameters => field ??= Scene.Require<FarmLife>().Parameters;

    private Terrain Terrain => field ??= Scene.Require<Stage>().Terrain;

    protected override void OnUpdate()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Owner.Rotation.Y));
        var place = Owner.Position.Flat() + new Vector2(cos, -sin) * speed * App.Time.Delta;
        Owner.Position = place.AtHeight(MathF.Max(Owner.Position.Y, Terrain.HeightAt(place) + Clearance));
        if (Planar.DistanceToBox(place, new(reach)) > Parameters.flyZone_offset)
            Owner.SetActive(false);
    }
}
