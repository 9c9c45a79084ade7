namespace Tarvel.Presentation;

/// <summary>Paints a field's state on its ground: soil, crop, cover, hedges, grass strips, and the stakes of a sale.</summary>
public sealed class FieldTerrainVisual(Field source, FieldGround ground, Landscape landscape) : FieldVisual(source, ground, landscape)
{
    private Fixture? saleMarks;

    public override void UpdateDisplay()
    {
        Ground.Paint(Layer);
        Ground.Plant(Planting, Borders);
        ShowSale(Field.AcquisitionStatus == AcquisitionStatus.AvailableToBuy);
    }

    protected override void ShowOutline(Rgb? colour) => Ground.Area.Outline = colour;

    private void ShowSale(bool isForSale)
    {
        if (isForSale)
        {
            saleMarks ??= Stage.Add(PlotMarks.ForSale(Stage.Terrain, Ground.Area.Shape));
        }
        else if (saleMarks is not null)
        {
            Stage.Remove(saleMarks);
            saleMarks = null;
        }
    }
}
