namespace Tarvel.Art.Landscapes;

/// <summary>The ground of one of the player's fields, and what is seen to grow on it. It starts as pasture.</summary>
public sealed class FieldGround
{
    private readonly Stage stage;
    private readonly CropRows rows;
    private Fixture[] crop = [];
    private Fixture? border;

    internal FieldGround(Stage stage, PlotPatch patch)
    {
        this.stage = stage;
        rows = new(stage.Terrain, patch.Outline, patch.Heading);
        RowDirection = Cell.DirectionOf(patch.Heading);
        Area = stage.Terrain.AddArea(patch.Outline, patch.OwnCells());
        Paint(GroundLayer.Pasture);
    }

    /// <summary>Its cells, its shape and its glowing outline.</summary>
    public TerrainArea Area { get; }

    /// <summary>The way the furrows run.</summary>
    public Vector2 RowDirection { get; }

    public GroundLayer Layer { get; private set; }
    public Planting? Planting { get; private set; }

    public FieldBorders Borders { get; private set; }

    public void Paint(GroundLayer layer)
    {
        Layer = layer;
        Area.PaintLayer((int)layer);
    }

    /// <summary>Shows a crop in place of the last one, or none, within what grows along the field's edge.</summary>
    public void Plant(Planting? planting, FieldBorders borders = default)
    {
        if (planting == Planting && borders == Borders)
            return;
        if (borders != Borders)
            Border(borders);
        Planting = planting;
        Array.ForEach(crop, stage.Remove);
        if (planting is not var (kind, growth))
        {
            crop = [];
            Area.PaintDetail(default);
            return;
        }

        var style = CropStyle.Of(kind);
        var colour = style.ColourAt(growth);
        Area.PaintDetail(style.DetailAt(growth, colour));
        crop = [.. rows.Build(style, growth, colour, borders.Width).Select(stage.Add)];
    }

    private void Border(FieldBorders borders)
    {
        var terrain = stage.Terrain;
        if (border is not null)
            stage.Remove(border);
        Borders = borders;
        border = borders == default ? null : stage.Add(borders.Build(terrain, Area.Shape));

        // The worked ground ends where its depth reaches 0: taking from the depth gives the edge back to the grass.
        foreach (int index in Area.Cells)
            terrain.Edges[index].Plot = Area.Shape.Depth(terrain.CenterOf(index % terrain.Size, index / terrain.Size)) - borders.Width;
        terrain.MarkDirty(terrain.RegionOf(Area.Shape.Min, Area.Shape.Max, ShortDistance.Max));
    }
}
