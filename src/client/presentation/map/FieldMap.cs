namespace Tarvel.Presentation;

/// <summary>How a field takes part in a choice made on the map.</summary>
public enum FieldMapState { Disabled, Offered, Selected }

/// <summary>The farm from above, each field a button of its own shape. It takes the largest part of its box that keeps the map's shape.</summary>
public sealed class FieldMap : Widget
{
    private readonly Stack land;
    private readonly List<FieldMapSelection> fields;

    public FieldMap(Scene scene, Func<Field, FieldMapState> stateOf, Action<Field> onClick)
    {
        var (maps, farm) = (scene.Require<CameraMinimap>(), scene.Require<FarmView>());
        var frame = maps.MapMenuFrame;
        scene.Require<FilterManager>().ShowSeedIcons(true);
        fields =
        [
            .. farm.Places.OfType<Field>().Where(field => field.Owner.IsActiveInHierarchy)
                .Select(field => new FieldMapSelection(field, farm.VisualOf(field), frame, stateOf).OnClick(() => onClick(field))),
        ];
        land = Add(Stack(new Image { Picture = maps.RenderMapMenu() }).Clipped(Theme.Radius));
        foreach (var field in fields)
            Add(field);
    }

    protected override Vector2 MeasureContent(float room) => new(420, 420 / MapFrame.Aspect);

    protected override void ArrangeContent(SKRect inside)
    {
        var map = inside.AspectFit(new(MapFrame.Aspect, 1));
        land.Layout.Place(map, Anchor.Fill);
        foreach (var field in fields)
            field.PlaceOn(map);
    }
}
