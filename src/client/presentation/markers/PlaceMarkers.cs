namespace Tarvel.Presentation;

/// <summary>One marker for each field or building that has something to say. Markers are made once, then shown and hidden.</summary>
public abstract class PlaceMarkers() : WorldOverlay(CanvasOrder.WorldMarkers)
{
    private readonly List<(Actionable Place, Widget Marker)> markers = [];

    private ActionOverlay Ring => field ??= Scene.Require<ActionOverlay>();

    /// <summary>A widget of a fixed size that points down at the middle of its foot; null for a place that never has one.</summary>
    protected abstract Widget? MarkerFor(Actionable place);

    /// <summary>Asked on every frame.</summary>
    protected abstract bool Shows(Actionable place);

    /// <summary>Where the marker's foot goes, given where the place shows.</summary>
    protected virtual Vector2 FootFor(Widget marker, Vector2 point) => point;

    protected override void OnCreate() => Scene.Require<ScenarioManager>().OnLoadDone.AddListener(Open);

    protected override Widget Build()
    {
        foreach (var place in Farm.Places)
        {
            if (MarkerFor(place) is not { } marker)
                continue;
            marker.Float(Anchor.TopLeft).Cached().Hidden().OnClick(() => Player.Tap(place)).Pointer.SharedWithWorld = true;
            place.onChange.AddListener(Refresh);
            markers.Add((place, marker));
        }

        return Stack(markers.Select(entry => entry.Marker));
    }

    protected override void Follow()
    {
        foreach (var (place, marker) in markers)
        {
            bool isUnderRing = Ring.OverlayIsActive && Ring.CurrentActionable == place;
            marker.Visible = !isUnderRing && place.Owner.IsActiveInHierarchy && Shows(place);
            if (marker.Visible)
            {
                var foot = FootFor(marker, OnCanvas(Farm.VisualOf(place).MarkerPoint));
                marker.Offset = foot - new Vector2(marker.Sizing.Width!.Value / 2, marker.Sizing.Height!.Value);
            }
        }
    }
}
