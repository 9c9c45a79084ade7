/*
 * Gives every slot its look for a season: a colour and a growth from one table, along with the
 * sun, sky and haze. LookOf takes the light from LightOf, then writes one paint per entry into
 * Paints at the slot's number; SnowLook starts from LookOf's winter and changes only the light and
 * the snow. MaterialOf stands apart: it reads just the finish, which therefore stays the same all
 * year. The season's number is the index into an entry's arrays, so the order of PaletteSeason and
 * the order of the values in each array must agree.
 */
using static Tarvel.Art.Models.Slot;

namespace Tarvel.Art.Models;

/// <summary>The times of year that the palette has colours for.</summary>
public enum PaletteSeason { Spring, Summer, Autumn, Winter }

/// <summary>The colour, growth and finish of every slot, and the light of each season.</summary>
public static class Palette
{
    // One colour for the whole year, or one for each season. Growth is 1 unless given.
    private static readonly Dictionary<Slot, Entry> Entries = new()
    {
        [Grass] = new([0x90B85C, 0x90AC52, 0x96A65C, 0x94A47E]),
        [Pasture] = new([0x8ABA60, 0x88B058, 0x8CA85E, 0x8CA880]),
        [Marsh] = new([0x84B868, 0x84AC60, 0x8CA864, 0x88A878], Growth: [.3f, .17f, .33f, .64f]), // Its growth is the water level.
        [Paved] = new([0xC4BEB2]),
        [Bare] = new([0x8A664C, 0x8C664A, 0x805E46, 0x78604E]),
        [Sown] = new([0x8E7456, 0x8A6E4E, 0x84694C, 0x887460]),
        [Ripe] = new([0x8C844C, 0xA8823E, 0xA67F4C, 0x887460]),
        [Harvested] = new([0xB4A874, 0xC8AC6C, 0xBC9E64, 0xBCAC8C]),
        [GrassDeep] = new([0x64A05C, 0x5E9252, 0x689058, 0x6E8E74]),
        [GrassDry] = new([0xB6CC6C, 0xBCBE62, 0xBCB468, 0xBCC0A0]),
        [Daisy] = new([0xFFFBE8, 0xFFF3C4, 0xD9822F, 0xF0F6F8], Growth: [1, .55f, .8f, .4f]),
        [Dirt] = new([0xCDB892, 0xD0B88E, 0xC0A880, 0xC4B6A0]),
        [Road] = new([0x84878C]),
        [Water] = new([0x509EB4, 0x5094A8, 0x4C8698, 0x6C9CB4]),
        [Clover] = new([0x74AC68, 0x74A462, 0x6C9058, 0x84A288]),
        [Stubble] = new([0xC4C07C, 0xE2CA88, 0xD6BC80, 0xDCD2B6]),

        [Wheat] = new([0x74AE66, 0xE4BE62, 0xD4B676, 0x88A874], Finish.Ears, [.6f, 1, .25f, .2f]),
        [Barley] = new([0xA0C474, 0xDEC47A, 0x9DB25A, 0xA0B688], Finish.Ears, [.7f, .9f, .25f, .2f]),
        [Maize] = new([0x8CC25E, 0x74AC4C, 0xD6AE5A, 0xC8B894], Finish.Ears, [.35f, 1, 1, 0]),
        [Tassel] = new([0x86C656, 0xD8D070, 0xE6C880, 0xB3A07C], Finish.Ears, [.35f, 1, 1, 0]),
        [Rapeseed] = new([0xF0DA44, 0xECD242, 0x7C9E58, 0x7C9C78], Finish.Ears, [1, 1, .4f, .3f]),
        [Beet] = new([0x92C862, 0x86BC56, 0x74A04C, 0x90AC7C], Growth: [.75f, 1, 1.25f, .5f]),
        [Phacelia] = new([0xBCACDC, 0xB29CD4, 0xA88CB4, 0xA09C94], Growth: [.6f, .9f, .5f, 0]),
        [Sunflower] = new([0x8CC25E, 0xF8C428, 0x8C6C3C, 0x8C6C3C], Growth: [.35f, 1, 1, 0]),
        [Lavender] = new([0x94AC8C, 0x9C84D4, 0x9498A0, 0x909C98], Finish.Ears, [.8f, 1, .8f, .7f]),
        [Vine] = new([0x9CC860, 0x74A84C, 0xCC8C3C, 0x84684C], Finish.Ears, [.7f, 1, 1, .45f]),

        [Shoot] = new([0x96CA62], Finish.Ears),
        [Leaf] = new([0x7CB252], Finish.Ears),
        [DeepLeaf] = new([0x5E9C4C], Finish.Ears),
        [BlueLeaf] = new([0x74AE78], Finish.Ears),
        [GoldEars] = new([0xE4BE62], Finish.Ears),
        [PaleEars] = new([0xE2CC86], Finish.Ears),
        [DryStalk] = new([0xD6AE5A], Finish.Ears),
        [BrownPods] = new([0xB08E58], Finish.Ears),
        [YellowBloom] = new([0xF0D440], Finish.Ears),
        [VioletBloom] = new([0xAC98D0], Finish.Ears),
        [BlueBloom] = new([0xA4BCDC], Finish.Ears),
        [RedBloom] = new([0xC87878], Finish.Ears),

        [Oak] = new([0x80B254, 0x609648, 0xCC9038, 0x9A7654], Finish.Foliage, [.9f, 1, .95f, 0]),
        [Beech] = new([0xA2C45C, 0x84AA4A, 0xC06234, 0xB4825A], Finish.Foliage, [.9f, 1, .95f, 0]),
        [Poplar] = new([0xAECE6C, 0x92B456, 0xE8C444, 0x9C8C70], Finish.Foliage, [.9f, 1, .9f, 0]),
        [Apple] = new([0xFCCCD2, 0x78A850, 0xA8A846, 0x8C7C64], Finish.Foliage, [1, 1, 1, 0]),
        [Pine] = new([0x468462, 0x407A5A, 0x427456, 0x467A68], Finish.Foliage),
        [Olive] = new([0x94AC7C, 0x90A47A, 0x8CA078, 0x889C80], Finish.Foliage),
        [Hedge] = new([0x669E52, 0x568A4A, 0x7C8842, 0x7C8868], Finish.Foliage, [1, 1, 1, .9f]),
        [Gorse] = new([0xE4CC48, 0x7CA04A, 0xB07436, 0xB4845C], Finish.Foliage, [1, 1, 1, .9f]),
        [Hydrangea] = new([0x84BC60, 0x8C9CE0, 0xB8748C, 0xA08C74], Finish.Foliage, [.8f, 1, 1, .6f]),
        [Blossom] = new([0xFFF4F0, 0xF08CB0, 0xE8A040, 0xFFFFFF], Finish.Foliage, [1, 1, .7f, 0]),
        [Fruit] = new([0xFFFFFF, 0xE2503A, 0xD8382C, 0xD8382C], Growth: [1.2f, .85f, 1.1f, 0]),
        [Reed] = new([0x94C464, 0x8CB458, 0xC4AC60, 0xC4B48C], Finish.Ears),
        [Twig] = new([0x94785E], Growth: [0, 0, 0, 1]),

        [Willow] = new([0xB4CE84, 0x9CB888, 0xD0C468, 0xB88450], Finish.Foliage, [.9f, 1, .95f, 0]),
        [Flint] = new([0x9CA0A8], Finish.Masonry),

        [Stone] = new([0xE0D0B2], Finish.Masonry),
        [Brick] = new([0xC07C60], Finish.Masonry),
        [Ochre] = new([0xECC48C]),
        [Slate] = new([0x606C82], Finish.Shingles),
        [Tile] = new([0xBC6C50], Finish.Shingles),
        [Zinc] = new([0x8C9AAC], Finish.Boards),
        [Plank] = new([0xBA8858], Finish.Boards),
        [RedPlank] = new([0xB4503E], Finish.Boards),
        [Sheet] = new([0xA9B2B6], Finish.Boards),
        [GreenSheet] = new([0x5C8674], Finish.Boards),
        [Steel] = new([0xD2DADE], Finish.Ribs),

        [Bark] = new([0x765840]),
        [Wood] = new([0xC9A272]),
        [Granite] = new([0xADA89E]),
        [Cream] = new([0xF0E4CA]),
        [White] = new([0xFAF6EC]),
        [Dark] = new([0x38343A]),
        [Glass] = new([0x4C7490]),
        [Blue] = new([0x3E86BC]),
        [Red] = new([0xDC4232]),
        [Yellow] = new([0xF4C440]),
        [Green] = new([0x4C9A50]),
        [Orange] = new([0xEC8A38]),
        [Membrane] = new([0x94BAA0]),
        [Pink] = new([0xF6B4AA]),
        [Snout] = new([0xE08A88]),
        [Wool] = new([0xF4E8D6], Finish.Foliage),
        [Mud] = new([0xA8845E]),
        [Straw] = new([0xEEC058]),
        [BlackPied] = new([0x38343A], Finish.Piebald),
        [RedPied] = new([0xA85E34], Finish.Piebald),
        [Russet] = new([0xC47C42]),
        [Mahogany] = new([0x844028]),
    };

    /// <summary>
    /// The indexer throws KeyNotFoundException for a slot without an entry, so a new Slot needs a
    /// row above before a material can be made of it. The cast to byte keeps the slot's number, the
    /// same one that LookOf uses as its index into Paints.
    /// </summary>
    public static Material MaterialOf(Slot slot) => new((byte)slot, Entries[slot].Finish);

    /// <summary>A season's look, with some colours replaced by those of a region.</summary>
    public static Look LookOf(PaletteSeason season, IReadOnlyDictionary<Slot, Rgb[]>? regional = null)
    {
        var look = LightOf(season);
        // The loop runs over the palette's own entries, not over the regional ones: a region can
        // change the colour of a slot, but its growth still comes from the entry.
        foreach (var (slot, entry) in Entries)
        {
            // The pattern asks for an array with at least one colour, so a missing dictionary, a
            // missing slot and an empty array all fall back to the entry. The remainder lets a
            // short array serve the whole year: winter is 3, which gives index 0 of one colour,
            // index 1 of two and index 3 of four.
            var colour = regional?.GetValueOrDefault(slot) is [_, ..] own
                ? own[(int)season % own.Length]
                : Rgb.FromHex(entry.Colours[(int)season % entry.Colours.Length]);
            // Growth has no remainder to wrap it, so an array here must hold all four seasons or
            // the lookup throws. Without an array the growth is 1; with one, Maize gets .35 in
            // spring and 0 in winter.
            look.Paints[(int)slot] = new(colour, entry.Growth?[(int)season] ?? 1);
        }

        return look;
    }

    /// <summary>Winter under snow, with a warmer sun and bluer shadows.</summary>
    public static Look SnowLook(IReadOnlyDictionary<Slot, Rgb[]>? regional = null)
    {
        // The winter look comes back complete, with regional colours and growth already in Paints,
        // so only the light is left to change.
        var look = LookOf(PaletteSeason.Winter, regional);
        // The copy made by "with" replaces the colour alone and keeps whatever else the sun holds.
        // Against plain winter, red rises from 1.24 to 1.26 and blue falls from .82 to .64.
        look.Sun = look.Sun with { Colour = new(1.26f, 1.02f, .64f) };
        (look.Sky, look.Haze, look.Snow) = (new(.38f, .52f, .78f), Rgb.FromHex(0xE8EEF8), 1);
        return look;
    }

    /// <summary>
    /// Each call makes a new Look, which LookOf then fills. The last arm serves winter, and would
    /// also take a value outside the enum. Sun colours go above 1, so they are strengths of light
    /// rather than colours to show as they are.
    /// </summary>
    private static Look LightOf(PaletteSeason season) => season switch
    {
        PaletteSeason.Spring => new() { Sun = new(new(1.22f, 1.06f, .82f)), Sky = new(.34f, .43f, .60f), Haze = Rgb.FromHex(0xD8ECF0) },
        PaletteSeason.Summer => new() { Sun = new(new(1.36f, 1.13f, .78f)), Sky = new(.29f, .39f, .56f), Haze = Rgb.FromHex(0xE6EEDC) },
        PaletteSeason.Autumn => new() { Sun = new(new(1.42f, 1.12f, .76f)), Sky = new(.31f, .39f, .57f), Haze = Rgb.FromHex(0xF0DCC0) },
        _ => new() { Sun = new(new(1.24f, 1.06f, .82f)), Sky = new(.34f, .44f, .64f), Haze = Rgb.FromHex(0xE0E8F4) },
    };

    /// <summary>
    /// Colours must hold at least one value, since LookOf takes a remainder by its length. Rows
    /// that set a growth but keep the plain finish have to name the Growth argument, because Finish
    /// comes before it.
    /// </summary>
    private sealed record Entry(int[] Colours, Finish Finish = Finish.Plain, float[]? Growth = null);
}
