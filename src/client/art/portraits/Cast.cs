using static Tarvel.Art.Face;
using static Tarvel.Art.Sketch;

namespace Tarvel.Art;

/// <summary>The people whose portraits are drawn by hand rather than from a seed.</summary>
internal static class Cast
{
    public static readonly Face Camille = new(Complexions[0], Hair.Braid, HairTints[3], Clothes.Overalls, ClothTints[0])
    { Hat = Hat.Straw, Freckles = true, Mood = Mood.Grin, Jaw = .1f, Backdrop = Backdrops[1] };

    public static readonly Face Malik = new(Complexions[4], Hair.Short, HairTints[0], Clothes.Check, ClothTints[2])
    { Beard = Beard.Full, Mood = Mood.Grin, Jaw = .8f, Backdrop = Backdrops[2] };

    public static readonly Face Gaston = new(Complexions[1], Hair.Short, HairTints[5], Clothes.Gilet, ClothTints[1])
    { Hat = Hat.Beret, Beard = Beard.Moustache, Lined = true, Jaw = 1, Backdrop = Backdrops[3] };

    public static readonly Face Ines = new(Complexions[3], Hair.Curly, HairTints[1], Clothes.Stripes, ClothTints[4]) { Jaw = 0 };

    public static readonly Face Theo = new(Complexions[1], Hair.Swept, HairTints[4], Clothes.Jacket, ClothTints[1])
    { Beard = Beard.Stubble, Jaw = .6f, Backdrop = Backdrops[4] };

    public static readonly Face Lina = new(Complexions[1], Hair.Bob, HairTints[0], Clothes.Gilet, ClothTints[3])
    { Glasses = true, Mood = Mood.Grin, Jaw = .1f, Backdrop = Backdrops[1] };

    public static readonly Face Adviser = new(Complexions[2], Hair.Bun, HairTints[5], Clothes.Jacket, ClothTints[5])
    { Glasses = true, Lined = true, Jaw = .2f };

    public static readonly Sketch[] All =
    [
        Person(Camille), Person(Malik), Person(Gaston), Person(Ines), Person(Theo), Person(Lina), Person(Adviser),
    ];
}
