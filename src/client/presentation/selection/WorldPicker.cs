/*
 * Casts one ray from the screen point and returns the first owner found, trying deck colliders,
 * then buildings, then fields by ground position, then the general actionable layer.
 */
namespace Tarvel.Presentation;

/// <summary>Finds the field or building under a point of the screen.</summary>
internal sealed class WorldPicker(Stage stage, Camera camera, Field[] fields)
{
    public Actionable? At(Vector2 screenPosition)
    {
        var ray = camera.ScreenToRay(screenPosition);
        return OwnerOf(stage.Raycast(ray, PickLayers.Deck)) ?? OwnerOf(stage.Raycast(ray, PickLayers.Building))
            ?? FieldAt(ray) ?? OwnerOf(stage.Raycast(ray, PickLayers.Actionable));
    }

    private static Actionable? OwnerOf(RaycastHit? hit) => hit?.Collider?.Owner.GetInParents<Actionable>();

    private Field? FieldAt(Ray ray)
    {
        if (stage.Raycast(ray, Terrain.Layer) is not { } ground)
            return null;
        foreach (var field in fields)
        {
            // A field with a nonzero deckHeight is left to the collider casts, because the ground
            // point behind a raised surface differs from the point seen.
            if (field is { deckHeight: 0, Owner.IsActiveInHierarchy: true } && field.ContainsPoint(ground.Point.Flat()))
                return field;
        }

        return null;
    }
}
