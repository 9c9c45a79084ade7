namespace Tarvel.Presentation;

/// <summary>Keeps the camera between its floor and its ceiling, over the farm, and short of showing where the land ends.</summary>
internal sealed class CameraLimits(Terrain terrain, Camera camera, Bounds farm)
{
    public const float PosYMin = 60, PosYStart = 210, PosYMax = 330;

    private const float Roam = 70;

    /// <summary>The corners of the picture, clockwise from the top left.</summary>
    public static readonly Vector2[] ScreenCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    public float FloorAt(Vector2 point) => terrain.HeightAt(point) + PosYMin;

    public CameraPose Clamp(CameraPose pose)
    {
        float height = Math.Clamp(pose.Height, MathF.Min(FloorAt(pose.Focus), PosYMax), PosYMax);
        var (before, beyond) = Reach();
        var edge = new Vector2(terrain.Size / 2f);
        Vector2 min = Vector2.Min(-edge - before * height, Vector2.Zero), max = Vector2.Max(edge - beyond * height, Vector2.Zero);

        // Whatever that would show, every place can be brought to the middle, except from high above.
        float closeness = Math.Clamp((PosYMax - height) / (PosYMax - PosYStart), 0, 1);
        min = Vector2.Min(Vector2.Max(min, farm.Min.Flat() - new Vector2(Roam)), farm.Min.Flat() * closeness);
        max = Vector2.Max(Vector2.Min(max, farm.Max.Flat() + new Vector2(Roam)), farm.Max.Flat() * closeness);
        return new(Vector2.Clamp(pose.Focus, min, Vector2.Max(min, max)), height);
    }

    // How far the view spreads around its middle, for each metre of height.
    private (Vector2 Before, Vector2 Beyond) Reach()
    {
        Vector2 before = default, beyond = default, middle = Run(camera.Forward);
        foreach (var corner in ScreenCorners)
        {
            var offset = Run(camera.ScreenToRay(corner * camera.ScreenSize).Direction) - middle;
            (before, beyond) = (Vector2.Min(before, offset), Vector2.Max(beyond, offset));
        }

        return (before, beyond);
    }

    private static Vector2 Run(Vector3 direction) => direction.Flat() / -direction.Y;
}
