/*
 * Derives the ground layer, planting and borders from the field's state at each reading, so
 * subclasses get current values whenever they redraw.
 */
namespace Tarvel.Presentation;

/// <summary>What there is to see of a field, whichever way it is shown.</summary>
public abstract class FieldVisual(Field source, FieldGround ground, Landscape landscape) : ActionableVisual(source)
{
    public Field Field { get; } = source;

    public FieldGround Ground => ground;

    /// <summary>
    /// The first arm ignores the status: tree upkeep shows pasture even on a planted field. A
    /// harvested field with a stale seed bed or garden upkeep falls through to Bare.
    /// </summary>
    public GroundLayer Layer => Field.FieldStatus switch
    {
        _ when Field.maintainTreesActionIsActive => GroundLayer.Pasture,
        FieldStatus.Pasture => GroundLayer.Pasture,
        FieldStatus.Planted => GroundLayer.Sown,
        FieldStatus.Riped => GroundLayer.Ripe,
        FieldStatus.Harvested when !Field.IsStaleSeedBed && !Field.maintainGardenActionIsActive => GroundLayer.Harvested,
        _ => GroundLayer.Bare,
    };

    /// <summary>
    /// A seed wins over the orchard, and the orchard over the cover.
    /// </summary>
    public Planting? Planting => Field switch
    {
        { Seed: { } seed } => SeedLooks.PlantingOf(seed, Field.PlantStatus),
        { maintainTreesActionIsActive: true, AcquisitionStatus: AcquisitionStatus.Acquired } => landscape.orchard,
        _ => Field.IsCovered ? landscape.cover : null,
    };

    protected FieldBorders Borders => new(Field.HasHedges, Field.HasGrassStrips);
}
