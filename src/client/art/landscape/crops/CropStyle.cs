namespace Tarvel.Art.Landscapes;

/// <summary>The shape of a full-grown crop. Low ones are drawn by the ground alone.</summary>
internal enum CropForm { Low, Carpet, Ears, Blooms, Hedgerows, Stalks, Heads, Trees }

/// <summary>How a crop looks: its colours when full grown and when ripe, and one that follows the seasons for the neighbours.</summary>
internal sealed record CropStyle(CropForm Form, Slot Grown, Slot Ripe, Slot Seasonal, float Height = 1, string? Tree = null)
{
    public static CropStyle Of(Crop crop) => crop switch
    {
        Crop.Wheat => new(CropForm.Ears, Slot.BlueLeaf, Slot.GoldEars, Slot.Wheat),
        Crop.Barley => new(CropForm.Ears, Slot.Shoot, Slot.PaleEars, Slot.Barley, .9f),
        Crop.Maize => new(CropForm.Stalks, Slot.Leaf, Slot.DryStalk, Slot.Maize),
        Crop.Rapeseed => new(CropForm.Blooms, Slot.YellowBloom, Slot.BrownPods, Slot.Rapeseed),
        Crop.Sunflower => new(CropForm.Heads, Slot.Leaf, Slot.YellowBloom, Slot.Sunflower),
        Crop.Beet => new(CropForm.Low, Slot.Leaf, Slot.DeepLeaf, Slot.Beet),
        Crop.Potato => new(CropForm.Low, Slot.DeepLeaf, Slot.BrownPods, Slot.Beet),
        Crop.Peas => new(CropForm.Ears, Slot.Leaf, Slot.BrownPods, Slot.Barley, .6f),
        Crop.Flax => new(CropForm.Blooms, Slot.BlueBloom, Slot.DryStalk, Slot.Barley, .7f),
        Crop.Vegetables => new(CropForm.Low, Slot.Shoot, Slot.BlueLeaf, Slot.Beet),
        Crop.Grass => new(CropForm.Carpet, Slot.Shoot, Slot.PaleEars, Slot.GrassDry),
        Crop.Alfalfa => new(CropForm.Carpet, Slot.DeepLeaf, Slot.VioletBloom, Slot.GrassDeep),
        Crop.Clover => new(CropForm.Carpet, Slot.Leaf, Slot.RedBloom, Slot.GrassDeep),
        Crop.Phacelia => new(CropForm.Carpet, Slot.VioletBloom, Slot.VioletBloom, Slot.Phacelia),
        Crop.Mustard => new(CropForm.Carpet, Slot.YellowBloom, Slot.YellowBloom, Slot.Rapeseed),
        Crop.Lavender => new(CropForm.Hedgerows, Slot.BlueLeaf, Slot.VioletBloom, Slot.Lavender),
        Crop.Vine => new(CropForm.Hedgerows, Slot.Leaf, Slot.DeepLeaf, Slot.Vine, 1.7f),
        Crop.Apple => new(CropForm.Trees, Slot.Leaf, Slot.Leaf, Slot.Grass, Tree: nameof(Plants.AppleTree)),
        Crop.Olive => new(CropForm.Trees, Slot.Leaf, Slot.Leaf, Slot.GrassDry, Tree: nameof(Plants.OliveTree)),
        _ => throw new ArgumentOutOfRangeException(nameof(crop)),
    };

    public Slot ColourAt(int stage) => stage switch
    {
        >= Planting.Ripe => Ripe,
        Planting.Grown => Grown,
        Planting.Grown - 1 => Slot.Leaf,
        _ => Slot.Shoot,
    };

    /// <summary>What the ground draws of the crop, alone or under its mesh.</summary>
    public Detail DetailAt(int stage, Slot colour) => Form switch
    {
        CropForm.Trees => new((byte)Seasonal, 7),
        CropForm.Hedgerows when stage >= Planting.Grown => new((byte)Slot.GrassDry, 1),
        CropForm.Heads when stage >= Planting.Grown => new((byte)(colour == Seasonal ? Slot.Maize : Slot.DeepLeaf), 4),
        CropForm.Carpet when stage >= Planting.Grown => new((byte)colour, 7, Flowering: true),
        CropForm.Low => new((byte)colour, (byte)Math.Min(stage + 1, 3)),
        _ => new((byte)colour, (byte)Math.Min(stage + 1, 4)),
    };
}
