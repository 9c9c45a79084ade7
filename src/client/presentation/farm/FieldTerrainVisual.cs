namespace Tarvel.Presentation;

/// <summary>Paints a field's state on its ground: soil, crop, cover, hedges, grass strips, and the stakes of a sale.</summary>
public sealed class FieldTerrainVisual(Field source, FieldGround ground, Landscape landscape) : ActionableVisual(source)
{
    private Fixture? saleMarks;

    public Field Field { get; } = source;

    public FieldGround Ground => ground;

    public override void UpdateDisplay()
    {
        ground.Paint(Layer());
        ground.Plant(Crop(), new(Field.HasHedges, Field.HasGrassStrips));
        ShowSale(Field.AcquisitionStatus == AcquisitionStatus.AvailableToBuy);
    }

    protected override void ShowOutline(Rgb? colour) => ground.Area.Outline = colour;

    private GroundLayer Layer() => Field.FieldStatus switch
    {
        _ when Field.maintainTreesActionIsActive => GroundLayer.Pasture,
        FieldStatus.Pasture => GroundLayer.Pasture,
        FieldStatus.Planted => GroundLayer.Sown,
        FieldStatus.Riped => GroundLayer.Ripe,
        FieldStatus.Harvested when !Field.IsStaleSeedBed && !Field.maintainGardenActionIsActive => GroundLayer.Harvested,
        _ => GroundLayer.Bare,
    };

    private Planting? Crop()
    {
        if (Field.Seed is { } seed)
            return SeedLooks.PlantingOf(seed, Field.PlantStatus);
        if (Field.maintainTreesActionIsActive && Field.AcquisitionStatus == AcquisitionStatus.Acquired)
            return landscape.orchard;
        return Field.IsCovered ? landscape.cover : null;
    }

    private void ShowSale(bool isForSale)
    {
        if (isForSale)
        {
            saleMarks ??= Stage.Add(PlotMarks.ForSale(Stage.Terrain, ground.Area.Shape));
        }
        else if (saleMarks is not null)
        {
            Stage.Remove(saleMarks);
            saleMarks = null;
        }
    }
}
