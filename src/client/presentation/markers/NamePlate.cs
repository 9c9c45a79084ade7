namespace Tarvel.Presentation;

/// <summary>Names the field or building under the pointer.</summary>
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

    protected override void Follow() =>
        Content.Offset = OnCanvas(Farm.VisualOf(named!).MarkerPoint) + new Vector2(-Content.Layout.Measure().X / 2, Drop);
}
