namespace Tarvel.Presentation;

/// <summary>Names the field or building under the pointer, where the HUD does not cut the name.</summary>
public sealed class NamePlate() : WorldOverlay(CanvasOrder.WorldMarkers)
{
    private const float Drop = 6;

    private Actionable? named;

    private ActionOverlay Ring => field ??= Scene.Require<ActionOverlay>();

    protected override void OnUpdate()
    {
        var place = Ring.OverlayIsActive ? null : Player.Hovered;
        if (place == named)
            return;
        named = place;
        if (place is null)
            Close();
        else
            Open();
    }

    protected override Widget Build() => Row(
            Strong(named!.Archetype.LocalizedItemName).Tinted(Theme.Cream),
            named is Field field ? Small(field.AreaText()).Tinted(Theme.Mist) : null)
        .Pad(12, 4).Skinned(Skins.Flat(Theme.ForestDeep.Alpha(.92f))).Float(Anchor.TopLeft).Cached().Intangible();

    // Under the place, unless the HUD or the screen's edge would cut it there; then above it, as high as it takes to clear
    // the HUD, for a place may lie within the menu bar's height.
    protected override void Follow()
    {
        const int Climbs = 4;
        var (point, size) = (OnCanvas(Farm.VisualOf(named!).MarkerPoint), Content.Layout.Measure());
        var best = point + new Vector2(-size.X / 2, Drop);
        float least = Cut(best, size);
        for (int climb = 0; climb < Climbs && least > 0; climb++)
        {
            var higher = point - new Vector2(size.X / 2, Drop + (size.Y * (climb + 1)));
            if (Cut(higher, size) is var cut && cut < least)
                (best, least) = (higher, cut);
        }
        Content.Offset = best;
    }

    private float Cut(Vector2 at, Vector2 size)
    {
        var area = SKRect.Create(at.X, at.Y, size.X, size.Y);
        var seen = SKRect.Intersect(area, SKRect.Create(Canvas.Surface.Size.X, Canvas.Surface.Size.Y));
        float offScreen = (area.Width * area.Height) - (seen.IsEmpty ? 0 : seen.Width * seen.Height);
        return Coverage.InFrontOf(Canvas.Surface, area, Canvas) + offScreen;
    }
}
