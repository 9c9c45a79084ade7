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

    // Under the place, unless the HUD would cut it there and not above.
    protected override void Follow()
    {
        var (point, size) = (OnCanvas(Farm.VisualOf(named!).MarkerPoint), Content.Layout.Measure());
        var (below, above) = (point + new Vector2(-size.X / 2, Drop), point - new Vector2(size.X / 2, Drop + size.Y));
        float cutBelow = Coverage.InFrontOf(Canvas.Surface, SKRect.Create(below.X, below.Y, size.X, size.Y), Canvas);
        Content.Offset = cutBelow > 0 && Coverage.InFrontOf(Canvas.Surface, SKRect.Create(above.X, above.Y, size.X, size.Y), Canvas) < cutBelow
            ? above
            : below;
    }
}
