namespace Tarvel.Living;

/// <summary>What a climate changes in one of the palette's looks. What is left out stays as the palette has it.</summary>
public sealed class SOSeasonVisualParameters : Asset
{
    private static readonly Slot[] Grasses = [Slot.Grass, Slot.Pasture, Slot.GrassDeep, Slot.GrassDry];

    /// <summary>How much of the land is under snow, from 0 to 1.</summary>
    public float? snow;

    /// <summary>Added to the colour of all grass.</summary>
    public Rgb seasonGrassColorAdd;

    /// <summary>The sun's height in degrees.</summary>
    public float? lightRotationX;

    public float lightIntensity = 1;

    /// <summary>Tints the sun.</summary>
    public Rgb lightColor = Rgb.White;

    public float shadowStrength = 1;
    public Rgb? haze;
    public float light = 1, contrast = 1, saturation = 1;

    public void ApplyTo(Look look)
    {
        foreach (var slot in Grasses)
        {
            ref var paint = ref look.Paints[(int)slot];
            paint = paint with { Colour = new(paint.Colour.Linear + seasonGrassColorAdd.Linear) };
        }

        var sun = look.Sun;
        Rgb colour = new(sun.Colour.Linear * lightColor.Linear);
        look.Sun = new(colour, lightIntensity, lightRotationX ?? sun.Elevation, sun.Azimuth, shadowStrength);
        (look.Snow, look.Haze, look.Grading) = (snow ?? look.Snow, haze ?? look.Haze, new(light, contrast, saturation));
    }
}
