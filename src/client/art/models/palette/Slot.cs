namespace Tarvel.Art.Models;

/// <summary>The colours of the world; <see cref="Palette"/> gives each its value.</summary>
public enum Slot : byte
{
    // The ground's texture layers, in the order of GroundLayer.
    Grass, Pasture, Marsh, Paved, Bare, Sown, Ripe, Harvested,

    // The rest of the ground.
    GrassDeep, GrassDry, Daisy, Dirt, Road, Water, Clover, Stubble,

    // The neighbours' crops, which follow the seasons by themselves.
    Wheat, Barley, Maize, Tassel, Rapeseed, Beet, Phacelia, Sunflower, Lavender, Vine,

    // The player's crops, whose colour only their stage decides.
    Shoot, Leaf, DeepLeaf, BlueLeaf, GoldEars, PaleEars, DryStalk, BrownPods, YellowBloom, VioletBloom, BlueBloom, RedBloom,

    // Plants.
    Oak, Beech, Poplar, Apple, Pine, Olive, Hedge, Gorse, Hydrangea, Blossom, Fruit, Reed, Twig,

    // The marsh country.
    Willow, Flint,

    // Walls and roofs.
    Stone, Brick, Ochre, Slate, Tile, Zinc, Plank, RedPlank, Sheet, GreenSheet, Steel,

    // Everything else. Keep pure red, blue and white for small things.
    Bark, Wood, Granite, Cream, White, Dark, Glass, Blue, Red, Yellow, Green, Orange,
    Membrane, Pink, Snout, Wool, Mud, Straw, BlackPied, RedPied, Russet, Mahogany,
}
