/*
 * Builds a field's border as one mesh that follows the terrain: the hedge first, then rows of
 * flowers inside it. Width is what both take from the crop, 5.6 with hedge and strip together, and
 * Build lays the strip against its inner limit.
 */
namespace Tarvel.Art.Landscapes;

/// <summary>What the player has planted around a field: a flowering hedge on the very edge, and a strip of wild flowers inside it.</summary>
public readonly record struct FieldBorders(bool Hedge, bool GrassStrip)
{
    private const float HedgeWidth = 2.4f, StripWidth = 3.2f;

    private static readonly Mesh Shrub = PartMesher.Build(
    [
        Kit.Blob(Slot.Hedge, 0, .9f, 0, 1.7f, 1.6f, 6, 1.3f).Shade(1.3f),
        .. Kit.Repeat(3, i => Kit.Blob(Slot.Blossom, i * .8f - .8f, 2.1f - i % 2 * .3f, i % 2 * 1.2f - .4f, .36f, sides: 4)),
    ]);

    private static readonly Mesh[] Flowers =
    [
        .. new[] { Slot.White, Slot.YellowBloom, Slot.RedBloom, Slot.BlueBloom }.Select(bloom => PartMesher.Build(
            [Kit.Cone(Slot.Reed, 0, -.1f, 0, .6f, .9f, 3), Kit.Cone(bloom, 0, .65f, 0, .4f, .25f, 4)])),
    ];

    /// <summary>Metres taken from the crop all around.</summary>
    public float Width => (Hedge ? HedgeWidth : 0) + (GrassStrip ? StripWidth : 0);

    internal Mesh Build(Terrain terrain, Polygon outline)
    {
        var mesh = new MeshBuilder();
        if (Hedge)
        {
            foreach (var (index, (point, along)) in outline.Walk(2.3f, HedgeWidth / 3).Index())
            {
                Put(Shrub, point, along.Yaw(), .85f + .4f * Noise.Hash(index, 1));
                // Shrubs 4, 13, 22 and so on get a small beech as well, about 21 apart; the index
                // serves as its yaw.
                if (index % 9 == 4)
                    Put(ModelCatalog.MeshOf(nameof(Plants.BeechTree)), point, index, .55f);
            }
        }

        // The strip begins where the hedge ends. With a hedge the rows lie at 2.9, 4 and 5.1;
        // without one, at .5, 1.6 and 2.7.
        for (float inset = Width - StripWidth + .5f; GrassStrip && inset < Width; inset += 1.1f)
        {
            foreach (var (index, (point, along)) in outline.Walk(1.3f, inset).Index())
            {
                float chance = Noise.Hash(index, (int)(inset * 10));
                // One hash decides kind, shift and size. A chance of .5 gives 48 % 4 = 0, the
                // white flower, moved .5 along at scale 1.05.
                Put(Flowers[(int)(chance * 97) % Flowers.Length], point + along * chance, index, .8f + .5f * chance);
            }
        }

        return mesh.Build();

        void Put(Mesh model, Vector2 point, float yaw, float scale) =>
            mesh.Append(model, Kit.Pose(terrain.PointAt(point), yaw, scale), Vector3.One);
    }
}
