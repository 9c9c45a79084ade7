namespace Tarvel.Living;

/// <summary>Sends a group of birds in from one side of a square of sky at each period. Groups are used again once they have left.</summary>
/// <param name="reach">Half the side of the square, which is centred on the yard.</param>
public sealed class BirdsSpawner(SceneObject[] birdGroups, float reach, float height, float spawnPeriod) : Component
{
    // They keep to the middle of the side, so as to pass where the player looks.
    private const float Spread = .35f;

    private float remaining;
    private int next;

    protected override void OnUpdate()
    {
        if ((remaining -= App.Time.Delta) > 0 || birdGroups[next].IsActive)
            return;
        var (group, random) = (birdGroups[next], App.CosmeticRandom);
        (next, remaining) = ((next + 1) % birdGroups.Length, spawnPeriod);

        var direction = random.Pick(Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY);
        group.Position = ((direction.Perpendicular() * random.Range(-Spread, Spread) - direction) * reach).AtHeight(height);
        group.Rotation = new(0, float.RadiansToDegrees(direction.Yaw()), 0);
        group.SetActive(true);
    }
}
