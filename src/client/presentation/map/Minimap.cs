/*
 * Layers a picture of the farm, the plots painted over it and an outline of the camera's view,
 * beside a tab that slides the map away. The MapFrame taken in Build converts both ways: ground to
 * map for painting, map to ground for presses and drags. Changes to places and new turns repaint
 * the plots, while a new camera pose repaints only the view outline.
 */
namespace Tarvel.Presentation;

/// <summary>The small map in the corner: it frames what the camera sees, and sends the camera where it is touched.</summary>
public sealed class Minimap() : HudPanel(Anchor.BottomLeft)
{
    private const float Width = 172, Border = 6, SlideSeconds = .5f;

    /// <summary>
    /// Rounded to whole units: 172 / 1.4 gives a height of 123.
    /// </summary>
    private static readonly Vector2 MapSize = new(Width, MathF.Round(Width / MapFrame.Aspect));

    private MapFrame frame;
    private Widget panel = new();
    private Widget view = new();
    private Routine? slide;
    private CameraPose framed;

    public bool IsSlidIn { get; private set; } = true;

    private CameraController Rig => field ??= Scene.Require<CameraController>();
    private FarmView Farm => field ??= Scene.Require<FarmView>();

    /// <summary>Slides the map away, or back. Does nothing while it is sliding.</summary>
    public void Show()
    {
        if (slide is { IsRunning: true })
            return;
        IsSlidIn = !IsSlidIn;
        // The distance covers the map, its border on both sides and one pad, but not the tab,
        // which is needed to bring the map back.
        float from = panel.Offset.X, to = IsSlidIn ? 0 : -(Width + 2 * Border + Theme.Pad);
        slide = this.Tween(SlideSeconds, ratio => panel.Offset = new(float.Lerp(from, to, ratio), 0));
        Refresh();
    }

    protected override Widget Build()
    {
        var maps = Scene.Require<CameraMinimap>();
        // Painting and clicks must use the frame the picture was made with, or they would not line
        // up with it.
        frame = maps.MiniMapFrame;
        var places = new Widget().Skinned(new((c, _) => PaintPlaces(c)));
        foreach (var place in Farm.Places)
            place.onChange.AddListener(places.Repaint);
        // The plots lie in a cached stack, so they need an explicit repaint when a place changes
        // or a turn starts.
        Scene.Require<TurnHandler>().TurnStarted.AddListener(places.Repaint);

        view = new Widget().Skinned(new((c, _) => PaintView(c)));
        // The view outline stays outside the cached stack because it changes whenever the camera
        // moves.
        var map = Stack(Stack(new Image { Picture = maps.RenderMiniMap() }, places).Cached(), view)
            .Size(MapSize.X, MapSize.Y).Clipped(Theme.Radius - 2).Named("Minimap");
        map.Pointer.Pressed.AddListener(MinimapClick);
        map.Pointer.Dragged.AddListener((point, _) => MinimapClick(point));

        var tab = Pressable(Show, Icon(() => IsSlidIn ? Glyph.ChevronLeft : Glyph.ChevronRight, 20, Theme.Forest))
            .Size(24, 52).Skinned(Skins.Panel(Theme.RadiusSmall)).Named("MinimapTab")
            .Tooltip(() => IsSlidIn ? "minimap.hide" : "minimap.show");
        return Stack(Row(Panel(map).Pad(Border), tab).Gap(0).Keep(out panel));
    }

    protected override void OnLateUpdate()
    {
        if (IsOpen && framed != Rig.Pose)
            view.Repaint();
        framed = Rig.Pose;
    }

    /// <summary>
    /// Clamping keeps a drag that leaves the map on its nearest edge. A press at (86, 0) becomes
    /// (.5, 0), the middle of the top edge. The move is instant so that the camera keeps up with a
    /// drag.
    /// </summary>
    private void MinimapClick(Vector2 point) =>
        Rig.MoveCameraToPosition(frame.ToGround(Vector2.Clamp(point / MapSize, Vector2.Zero, Vector2.One)).AtHeight(0), instantMove: true);

    private void PaintPlaces(SKCanvas c)
    {
        foreach (var field in Farm.Places.OfType<Field>())
        {
            using var path = frame.Trace(field.outline, MapSize);
            bool isOwned = field.AcquisitionStatus == AcquisitionStatus.Acquired;
            c.DrawPath(path, Paints.Solid(TerrainChart.ColourOf(Farm.VisualOf(field))));
            c.DrawPath(path, Paints.Pen(isOwned ? Theme.Cream.Alpha(.9f) : Theme.Forest.Alpha(.5f), 1));
        }

        // Buildings with no visible model are left out, and the others are painted after the
        // fields so that they lie on top.
        foreach (var building in Farm.Places.OfType<Building>().Where(building => building.VisibleModels().Count > 0))
        {
            var plot = BuildingPlot.Footprint(BuildingPlot.Purchase(building), building.Owner.LocalToWorld);
            using var path = frame.Trace(plot.Corners, MapSize);
            c.DrawPath(path, Paints.Solid(0xB4503E));
        }
    }

    // The ground in view is wider at the top than at the bottom: the frame takes its mean width.
    private void PaintView(SKCanvas c)
    {
        // Corners 0 and 3 give the left side, 1 and 2 the right; corner 0 sets the top and corner
        // 3 the bottom. If corners 0 and 3 map to .2 and .3 across, the left side is at .25, or 43
        // units.
        var corners = Rig.ViewArea;
        Vector2 left = frame.ToMap((corners[0] + corners[3]) / 2), right = frame.ToMap((corners[1] + corners[2]) / 2);
        var box = new SKRect(
            left.X * MapSize.X, frame.ToMap(corners[0]).Y * MapSize.Y, right.X * MapSize.X, frame.ToMap(corners[3]).Y * MapSize.Y);
        // The wider dark stroke goes first and shows as an edge on both sides of the white one,
        // which keeps it visible on pale ground.
        c.Box(box, 5, Paints.Pen(Theme.ForestDeep.Alpha(.7f), 4.5f));
        c.Box(box, 5, Paints.Pen(Theme.White, 2));
    }
}
