namespace Tarvel.Art.Landscapes;

/// <summary>The trees of an orchard: the apple tree, with another fruit and another height.</summary>
internal static class FruitTrees
{
    private static readonly Memo<(Slot? Fruit, float Height), Mesh> Meshes = new(kind => PartMesher.Build(Kit.Transform(
        [
            .. Plants.AppleTree
                .Where(part => part.Slot != Slot.Fruit || kind.Fruit is not null)
                .Select(part => part.Slot == Slot.Fruit ? part with { Slot = kind.Fruit!.Value } : part),
        ],
        Matrix4x4.CreateScale(1, kind.Height, 1))));

    public static Mesh Of(Slot? fruit, float height) => Meshes[(fruit, height)];
}
