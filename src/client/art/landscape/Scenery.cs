namespace Tarvel.Art.Landscapes;

/// <summary>A landscape, built: the stage to add to a scene, and the places on it that the game needs to know.</summary>
/// <param name="Fields">The ground of the player's fields, in the order of the outlines that were given.</param>
/// <param name="Lots">All the other land, paddocks included.</param>
/// <param name="Roads">The centre line of each stretch of road.</param>
public sealed record Scenery(
    Landscape Landscape, Stage Stage, IReadOnlyList<FieldGround> Fields, IReadOnlyList<Lot> Lots, IReadOnlyList<Vector2[]> Roads)
{
    /// <summary>Generates the land around the player's fields and buildings, in its summer look. Any thread may call it.</summary>
    public static Scenery Build(Landscape landscape, IEnumerable<Vector2[]> fieldOutlines, IEnumerable<Site> buildingSites) =>
        new SceneryBuilder(landscape, [.. fieldOutlines.Select(outline => new Polygon(outline))], [.. buildingSites]).Build();
}
