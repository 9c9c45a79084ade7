/*
 * Keeps a field's beds as meshes under one child object. UpdateDisplay compares the field's status
 * and beds with those last built, and only on a difference destroys that child and builds another.
 */
namespace Tarvel.Presentation;

/// <summary>Shows a field as raised beds on a deck, which may be a roof. One that is not available is not there yet.</summary>
public sealed class FieldBedsVisual(Field source, FieldGround ground, Landscape landscape) : FieldVisual(source, ground, landscape)
{
    private (AcquisitionStatus Status, RaisedBeds Beds)? shown;
    private SceneObject? pieces;
    private Model? deck;

    public override void UpdateDisplay()
    {
        var (status, shape) = (Field.AcquisitionStatus, Ground.Area.Shape);
        var beds = new RaisedBeds(shape.Max - shape.Min, Planting, Borders, Field is { IsMaintained: true, HasCrop: true });
        // Before the first build shown is null, which equals no pair, so the first call goes on.
        if (shown == (status, beds))
            return;

        // Noted ahead of the early return below, so a field that stays unavailable is not torn
        // down again at each update.
        shown = (status, beds);
        pieces?.Destroy();
        (pieces, deck) = (null, null);
        if (status == AcquisitionStatus.NotAvailable)
            return;

        pieces = Owner.AddChild("Beds");
        var floor = beds.Deck(isFitted: status == AcquisitionStatus.Acquired);
        deck = pieces.Add(new Model { Mesh = floor, IsStatic = true, Outline = Outline });
        pieces.Add(new BoxCollider { Layer = PickLayers.Deck }).Fit(floor);
        if (status == AcquisitionStatus.Acquired)
            pieces.AddChild("Crop").Add(new Model { Mesh = beds.Garden(), IsStatic = true });
        else if (status == AcquisitionStatus.AvailableToBuy)
            pieces.AddChild("Sale").Add(new Model { Mesh = PlotMarks.ForSale(beds.Size), IsStatic = true });
    }

    protected override void OnCreate()
    {
        Ground.Paint(GroundLayer.Paved);
        base.OnCreate();
    }

    /// <summary>
    /// Without a deck the colour is dropped here; UpdateDisplay gives a new deck the current
    /// Outline.
    /// </summary>
    protected override void ShowOutline(Rgb? colour) => deck?.Outline = colour;
}
