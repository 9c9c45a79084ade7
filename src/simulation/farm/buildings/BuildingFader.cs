namespace Tarvel.Buildings;

/// <summary>Lets the player look inside the building on the same object, by hiding some of its models.</summary>
public sealed class BuildingFader : Component
{
    /// <summary>The models that are neither drawn nor touched while the building is faded.</summary>
    public List<ModelName> modelsToToggle = [];

    public bool BuildingIsFaded { get; private set; }

    private Building? Building => Owner.Get<Building>();

    public void ToggleBuildingVisualState()
    {
        BuildingIsFaded = !BuildingIsFaded;
        if (Building is not { } building)
            return;
        building.HighlightStateChange(pointerIsOver: false);
        building.HighlightOnMouseOver = !building.HighlightOnMouseOver;
    }

    protected override void OnCreate() => Building?.SpecialAction.AddListener(ToggleBuildingVisualState);
}
