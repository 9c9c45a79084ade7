namespace Tarvel.Films;

/// <summary>The light of a shot: a season's look, and what the hour or the weather changes in it.</summary>
public sealed class Mood : Asset
{
    public PaletteSeason season = PaletteSeason.Summer;

    public bool snow;

    public Rgb? sunlight, sky, haze;

    /// <summary>The sun's height in degrees.</summary>
    public float? elevation;

    public float light = 1, contrast = 1, saturation = 1;

    public OrderedDictionary<Slot, Rgb> colours = [];

    public Look LookOver(Landscape landscape)
    {
        var look = snow ? landscape.SnowLook() : landscape.LookOf(season);
        look.Sun = look.Sun with { Colour = sunlight ?? look.Sun.Colour, Elevation = elevation ?? look.Sun.Elevation };
        (look.Sky, look.Haze) = (sky ?? look.Sky, haze ?? look.Haze);
        look.Grading *= new Grading(light, contrast, saturation);
        foreach (var (slot, colour) in colours)
            look.Paints[(int)slot] = look.Paints[(int)slot] with { Colour = colour };
        return look;
    }
}
