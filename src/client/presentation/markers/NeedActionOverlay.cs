namespace Tarvel.Presentation;

/// <summary>Pins each field and building that has a mandatory operation to assign. A pin out of view waits at the screen's edge.</summary>
public sealed class NeedActionOverlay : PlaceMarkers
{
    private static readonly Vector2 TopLeftRoom = new(34, 156), BottomRightRoom = new(34, 116);

    protected override Widget MarkerFor(Actionable place)
    {
        place.NeedActionToggle(!place.CheckMandatoryActionsAssigned());
        return new Widget().Size(46, 58).Skinned(MarkerSkins.Alarm).Named($"Needed_{place.Id}")
            .Tooltip(place.Archetype.LocalizedItemName, "marker.needed.tip");
    }

    protected override bool Shows(Actionable place) => place.NeedsAction;

    protected override Vector2 FootFor(Widget marker, Vector2 point)
    {
        var foot = Vector2.Clamp(point, TopLeftRoom, Canvas.Surface.Size - BottomRightRoom);
        marker.Scale = foot == point ? 1 : .75f;
        return foot;
    }
}
