namespace Tarvel.Platform.Interface;

/// <summary>A colour written as 0xRRGGBB, with the few variations that the interface derives from it.</summary>
public readonly record struct Tint(SKColor Color)
{
    public static implicit operator Tint(int rgb) => new(new SKColor(0xFF000000 | (uint)rgb));

    public static implicit operator SKColor(Tint tint) => tint.Color;

    public Tint Alpha(float opacity) => new(Color.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255)));

    // Both lean warm, so that shades stay in the family of the paper and the soil.
    public Tint Lighter(float amount) => Mix(0xFFFDF6, amount);

    public Tint Darker(float amount) => Mix(0x24160E, amount);

    public Tint Mix(Tint other, float amount)
    {
        byte Blend(byte from, byte to) => (byte)(from + (to - from) * amount);
        var to = other.Color;
        return new(new SKColor(Blend(Color.Red, to.Red), Blend(Color.Green, to.Green), Blend(Color.Blue, to.Blue)));
    }
}
