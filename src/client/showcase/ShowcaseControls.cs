/*
 * Lets a single touch pan, outline or change the look, and the pinch value zoom. OnUpdate takes
 * the input first, then limits height and target, places the camera and advances a running blend.
 * Follow leaves it the new target, and on a tap that hits no area, the next season and a blend of
 * 0.
 */
namespace Tarvel.Showcase;

/// <summary>Dragging pans and the wheel zooms; a tap outlines a field, or else turns the season.</summary>
public sealed class ShowcaseControls(Landscape landscape) : Component
{
    /// <summary>
    /// Season indexes this array, so the seasons stand in the order of their enum values, and the
    /// snow look comes last before the count wraps to 0.
    /// </summary>
    private readonly Look[] looks = [.. Enum.GetValues<PaletteSeason>().Select(landscape.LookOf), landscape.SnowLook()];
    private readonly Look from = new();
    private int season = (int)PaletteSeason.Summer;
    private float blend = 1, height = 260, dragged;
    private Vector3 target;

    private Stage Stage => field ??= Scene.Require<Stage>();
    private Camera Camera => Stage.Camera!;

    protected override void OnUpdate()
    {
        var input = InterfaceSurface.Of(App).World;
        if (input.Touches is [{ OverInterface: false } touch])
            Follow(touch);
        // A pinch of 1 takes 260 to 228.8, and 0 leaves it as it is.
        height = Math.Clamp(height * MathF.Pow(.88f, input.Pinch), 60, 320);
        target = Vector3.Clamp(target, new(-200), new(200));
        Camera.Overlook(target, height);
        if (blend < 1)
            Stage.Look.Blend(from, looks[season], blend += App.Time.Delta / 2);
    }

    private void Follow(Touch touch)
    {
        // Sums the path, not the distance from the start: 5 out and 5 back make 10, which is over
        // 8 and no tap.
        dragged = touch.Phase == TouchPhase.Began ? 0 : dragged + touch.Delta.Length();
        target += GroundAt(touch.Position - touch.Delta) - GroundAt(touch.Position);
        if (touch.Phase != TouchPhase.Ended || dragged > 8)
            return;

        var point = Stage.Raycast(Camera.ScreenToRay(touch.Position), Terrain.Layer)?.Point.Flat();
        foreach (var area in Stage.Terrain.Areas)
            area.Outline = point is { } tapped && area.Shape.Contains(tapped) ? Rgb.FromHex(0xFFCC5A) : null;
        if (Stage.Terrain.Areas.Any(area => area.Outline is not null))
            return;
        // Copying the look now on stage lets a tap in mid-blend start from what shows, without a
        // jump.
        from.CopyFrom(Stage.Look);
        (season, blend) = ((season + 1) % looks.Length, 0);
        Log.Info($"Change to look {season}");
    }

    private Vector3 GroundAt(Vector2 screen) => Camera.ScreenToRay(screen).PointAtHeight(0) ?? Vector3.Zero;
}
