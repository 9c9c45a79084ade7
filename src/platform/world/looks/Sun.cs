namespace Tarvel.Platform.World;

/// <summary>The light that casts shadows. Angles are in degrees; an azimuth of 0 shines from +z, 90 from +x.</summary>
public readonly record struct Sun(Rgb Colour, float Intensity = 1, float Elevation = 35, float Azimuth = -53, float ShadowStrength = 1)
{
    /// <summary>The unit vector towards the sun, which never quite sets nor stands at the zenith.</summary>
    public Vector3 Direction
    {
        get
        {
            var (rise, run) = MathF.SinCos(float.DegreesToRadians(Math.Clamp(Elevation, 8, 88)));
            var (x, z) = MathF.SinCos(float.DegreesToRadians(Azimuth));
            return new(x * run, rise, z * run);
        }
    }

    public static Sun Lerp(Sun from, Sun to, float ratio) => new(
        Rgb.Lerp(from.Colour, to.Colour, ratio),
        float.Lerp(from.Intensity, to.Intensity, ratio),
        float.Lerp(from.Elevation, to.Elevation, ratio),
        float.Lerp(from.Azimuth, to.Azimuth, ratio),
        float.Lerp(from.ShadowStrength, to.ShadowStrength, ratio));
}
