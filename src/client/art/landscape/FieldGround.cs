namespace Tarvel.Art.Landscapes;

/// <summary>The ground of one of the player's fields, and what is seen to grow on it. It starts as pasture.</summary>
public sealed class FieldGround
{
    private readonly Stage stage;
    private readonly CropRows rows;
    private Fixture[] crop = [];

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

    public void Paint(GroundLayer layer)
    {
        Layer = layer;
        Area.PaintLayer((int)layer);
    }

    /// <summary>Shows a crop in place of the last one, or none.</summary>
    public void Plant(Planting? planting)
    {
        if (planting == Planting)
            return;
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
        crop = [.. rows.Build(style, growth, colour).Select(stage.Add)];
    }
}
