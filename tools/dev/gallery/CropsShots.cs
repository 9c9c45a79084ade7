/*
 * Lays out one bed per crop on flat ground, then repaints and replants the same beds for each
 * stage from 0 to Planting.Ripe, with one picture per stage. The scenery is built once, and the
 * camera never moves, so a crop keeps its place in all the pictures.
 */
namespace Tarvel.Dev;

/// <summary>Every crop, in the order of <see cref="Crop"/>, at each of its stages.</summary>
internal sealed class CropsShots : Shots
{
    /// <summary>
    /// GalleryCommand takes a set without text once, with a null language, instead of once per
    /// language.
    /// </summary>
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var crops = Enum.GetValues<Crop>();
        var plain = new Landscape { size = 448, relief = 0, yard = new(400, 400) };
        // Seven beds to a row, 32 by 28 apart: crop 8 is centred on (-64, -52). A bed measures 28
        // by 24, which leaves a gap of 4 on each side.
        var scenery = Scenery.Build(plain, crops.Select((_, i) => Bed(new(i % 7 * 32 - 96, i / 7 * 28 - 80))), []);
        studio.Scene.Add(scenery.Stage);
        studio.Scene.Add(new Camera()).Overlook(Vector3.Zero, 215, yaw: 0);
        for (int stage = 0; stage <= Planting.Ripe; stage++)
        {
            // Pairs by position, so scenery.Fields must keep the order in which the beds were
            // given.
            foreach (var (ground, crop) in scenery.Fields.Zip(crops))
            {
                ground.Paint(stage == Planting.Ripe ? GroundLayer.Ripe : GroundLayer.Sown);
                ground.Plant(new(crop, stage));
            }

            studio.Shoot($"stage-{stage}", 0);
        }
    }

    private static Vector2[] Bed(Vector2 center) =>
        [center + new Vector2(-14, -12), center + new Vector2(14, -12), center + new Vector2(14, 12), center + new Vector2(-14, 12)];
}
