using static Tarvel.Art.Landscapes.CropForm;
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Landscapes;

/// <summary>The shape of a full-grown crop. A carpet is drawn by the ground alone.</summary>
internal enum CropForm { Carpet, Ears, Blooms, Hedgerows, Stalks, Heads, Rosettes, Bushes, Beds, Trees }

/// <summary>How a crop looks: its colours when full grown and when ripe, and one that follows the seasons for the neighbours.</summary>
/// <param name="Form">Its shape.</param>
/// <param name="Grown">Its colour when full grown.</param>
/// <param name="Ripe">Its colour when ripe.</param>
/// <param name="Seasonal">Its colour on the neighbours' land.</param>
/// <param name="Height">Against the usual size of its form.</param>
/// <param name="Accent">The colour of the flower, fruit or root that tells it from others of its form.</param>
internal sealed record CropStyle(CropForm Form, Slot Grown, Slot Ripe, Slot Seasonal, float Height = 1, Slot? Accent = null)
{
    /// <summary>What a market garden grows, a bed of each.</summary>
    public static readonly Crop[] MixedBeds = [Crop.Salad, Crop.Tomato, Crop.Cabbage, Crop.Carrot, Crop.Leek, Crop.Squash];

    public static CropStyle Of(Crop crop) => crop switch
    {
        Crop.Wheat => new(Ears, BlueLeaf, GoldEars, Wheat),
        Crop.Durum => new(Ears, BlueLeaf, DryStalk, Wheat, 1.1f),
        Crop.Barley => new(Ears, Shoot, PaleEars, Barley, .9f),
        Crop.Oats => new(Ears, Leaf, PaleEars, Barley, 1.2f),
        Crop.Rye or Crop.Triticale => new(Ears, BlueLeaf, BrownPods, Wheat, 1.5f),
        Crop.Maize => new(Stalks, Leaf, DryStalk, Maize),
        Crop.Sorghum => new(Stalks, DeepLeaf, Leaf, Maize, .7f, Brick),
        Crop.Hemp => new(Stalks, DeepLeaf, DeepLeaf, Maize, 1.15f, Shoot),
        Crop.Buckwheat => new(Blooms, White, Brick, Barley, .8f, Pink),
        Crop.Rapeseed => new(Blooms, YellowBloom, BrownPods, Rapeseed),
        Crop.Flax => new(Blooms, BlueBloom, DryStalk, Barley, .7f),
        Crop.Sunflower => new(Heads, Leaf, YellowBloom, Sunflower),
        Crop.Peas => new(Blooms, Shoot, PaleEars, Barley, .6f, White),
        Crop.Beans => new(Bushes, BlueLeaf, BrownPods, Barley, 1.2f, Cream),
        Crop.Lentils => new(Blooms, Leaf, BrownPods, Barley, .4f, BlueBloom),
        Crop.Soy => new(Bushes, Leaf, GoldEars, Maize, .9f),
        Crop.Beet => new(Rosettes, Leaf, DeepLeaf, Beet, 1, Cream),
        Crop.Potato => new(Hedgerows, DeepLeaf, BrownPods, Beet, .6f, White),
        Crop.Grass => new(Carpet, Shoot, PaleEars, GrassDry),
        Crop.Alfalfa => new(Carpet, DeepLeaf, VioletBloom, GrassDeep),
        Crop.Clover => new(Carpet, Leaf, RedBloom, GrassDeep),
        Crop.Phacelia => new(Carpet, VioletBloom, VioletBloom, Phacelia),
        Crop.Mustard => new(Carpet, YellowBloom, YellowBloom, Rapeseed),
        Crop.Vegetables => new(Beds, Shoot, Leaf, Beet),
        Crop.Cabbage => new(Rosettes, BlueLeaf, BlueLeaf, Beet, 1.1f, Membrane),
        Crop.Salad => new(Rosettes, Shoot, Shoot, Beet, .85f),
        Crop.Carrot => new(Rosettes, Leaf, Leaf, Beet, .8f, Orange),
        Crop.Squash => new(Rosettes, DeepLeaf, DeepLeaf, Beet, 1.35f, Orange),
        Crop.Strawberry => new(Rosettes, DeepLeaf, DeepLeaf, Beet, .8f, Red),
        Crop.Leek => new(Stalks, BlueLeaf, BlueLeaf, Beet, .42f, BlueLeaf),
        Crop.Tomato => new(Bushes, Leaf, DeepLeaf, Beet, 1.5f, Red),
        Crop.Herbs => new(Bushes, BlueLeaf, BlueLeaf, Beet, .7f, VioletBloom),
        Crop.Lavender => new(Hedgerows, BlueLeaf, VioletBloom, Lavender),
        Crop.Vine => new(Hedgerows, Leaf, DeepLeaf, Vine, 1.7f),
        Crop.Apple => new(Trees, Leaf, Leaf, Grass, 1, Fruit),
        Crop.Pear => new(Trees, Leaf, Leaf, Grass, 1.35f, Straw),
        Crop.Plum => new(Trees, Leaf, Leaf, Grass, .9f, Yellow),
        Crop.Cherry => new(Trees, Leaf, Leaf, Grass, 1.2f, RedPlank),
        Crop.Apricot => new(Trees, Leaf, Leaf, Grass, .85f, Orange),
        Crop.Olive => new(Trees, Leaf, Leaf, GrassDry),
        _ => throw new ArgumentOutOfRangeException(nameof(crop)),
    };

    /// <summary>Whether the ground shows between its plants.</summary>
    public bool IsLow => Form is Rosettes or Bushes or Beds;

    public Slot ColourAt(int stage) => stage switch
    {
        >= Planting.Ripe => Ripe,
        Planting.Grown => Grown,
        Planting.Grown - 1 => Leaf,
        _ => Shoot,
    };

    /// <summary>What the ground draws of the crop, alone or under its mesh.</summary>
    public Detail DetailAt(int stage, Slot colour) => Form switch
    {
        Trees => new((byte)Seasonal, 7),
        Hedgerows when stage >= Planting.Grown - 1 => new((byte)GrassDry, 1),
        Heads when stage >= Planting.Grown => new((byte)(colour == Seasonal ? Maize : DeepLeaf), 4),
        Carpet when stage >= Planting.Grown => new((byte)colour, 7, Flowering: true),
        _ when IsLow => new((byte)colour, (byte)Math.Min(stage + 1, colour == Seasonal ? 3 : 2)),
        _ => new((byte)colour, (byte)Math.Min(stage + 1, 4)),
    };
}
