namespace Tarvel.Presentation;

/// <summary>Pins each field and building that has a mandatory operation to assign. A pin out of view waits at the screen's edge.</summary>
public sealed class NeedActionOverlay : PlaceMarkers
{
    private const float WaitingScale = .75f;

    // An ellipse this far inside the screen passes clear of the HUD's corners.
    private static readonly Vector2 Inset = new(30, 135), PinCentre = new(0, -29);

    protected override Widget MarkerFor(Actionable place)
    {
        place.NeedActionToggle(!place.CheckMandatoryActionsAssigned());
        return new Widget().Size(46, 58).Skinned(MarkerSkins.Alarm).Named($"Needed_{place.Id}")
            .Tooltip(place.Archetype.LocalizedItemName, "marker.needed.tip");
    }

    protected override bool Shows(Actionable place) => place.NeedsAction;

    protected override Vector2 FootFor(Widget marker, Vector2 point)
    {
        var middle = Canvas.Surface.Size / 2;
        var offset = point + PinCentre - middle;
        bool isInView = Planar.DistanceToBox(offset, middle) < 0;
        marker.Scale = isInView ? 1 : WaitingScale;
        return isInView ? point : middle + offset / (offset / (middle - Inset)).Length() - PinCentre;
    }
}
