/*
 * Photographs the opening farm, then the action ring around a field, a building and a place for
 * sale, and last the farm with planted borders. The places are picked by type and acquisition
 * status rather than by name, from the list FarmView holds. The borders are set directly on the
 * fields, without playing for them, so this part changes the game that the ring pictures used and
 * has to come after them.
 */
namespace Tarvel.Dev;

/// <summary>The farm as the player works it: the ring, the markers and planted borders.</summary>
internal sealed class FarmShots : Shots
{
    public override void Take(Studio studio)
    {
        var game = studio.Use(ScreenGame.Of("bretagne"));
        var places = game.Get<FarmView>().Places;
        // The scenario must start with at least two acquired fields, since both fields[0] and
        // fields[1] are used below.
        var fields = places.OfType<Field>().Where(field => field.AcquisitionStatus == AcquisitionStatus.Acquired).ToList();
        studio.Shoot("start");
        ShootRing(fields[0], "field");
        ShootRing(places.OfType<Building>().MaxBy(building => building.ActionsAreActiveDictionnary.Count)!, "building");
        ShootRing(places.First(place => place.AcquisitionStatus == AcquisitionStatus.AvailableToBuy), "sale");

        // The last ring is still open from ShootRing, and would otherwise stand in the border
        // pictures.
        game.Get<ActionOverlay>().HideButtons();
        (fields[0].HasHedges, fields[0].HasGrassStrips, fields[1].HasHedges, fields[1].IsCovered) = (true, true, true, true);
        fields.ForEach(field => field.ApplyChanges());
        var rig = game.Get<CameraController>();
        rig.MoveCameraToPosition(fields[0].Owner.WorldPosition, zoom: 80, instantMove: true);
        studio.Shoot("borders");
        rig.SetZoomLevel(1, instantMove: true);
        studio.Shoot("highest");

        void ShootRing(Actionable place, string name)
        {
            game.Select(place.Name);
            studio.Shoot($"ring-{name}");
        }
    }
}
