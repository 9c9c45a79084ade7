namespace Tarvel.Platform.World;

/// <summary>All that changes the world's appearance without a new mesh. Any of it may be set on any frame.</summary>
public sealed class Look
{
    public const int Slots = 160;

    public Paint[] Paints { get; } = [.. Enumerable.Repeat(new Paint(Rgb.White), Slots)];
    public Sun Sun { get; set; } = new(Rgb.White);
    public Rgb Sky { get; set; } = new(.3f, .4f, .6f);
    public Rgb Haze { get; set; } = Rgb.White;

    /// <summary>How much of the land lies under snow, from 0 to 1.</summary>
    public float Snow { get; set; }

    public Grading Grading { get; set; } = Grading.Neutral;

    public void CopyFrom(Look other)
    {
        other.Paints.CopyTo(Paints, 0);
        (Sun, Sky, Haze, Snow, Grading) = (other.Sun, other.Sky, other.Haze, other.Snow, other.Grading);
    }

    /// <summary>Becomes the look that lies a share of the way between two others.</summary>
    public void Blend(Look from, Look to, float ratio)
    {
        ratio = Math.Clamp(ratio, 0, 1);
        for (int i = 0; i < Slots; i++)
            Paints[i] = Paint.Lerp(from.Paints[i], to.Paints[i], ratio);
        Sun = Sun.Lerp(from.Sun, to.Sun, ratio);
        Sky = Rgb.Lerp(from.Sky, to.Sky, ratio);
        Haze = Rgb.Lerp(from.Haze, to.Haze, ratio);
        Snow = float.Lerp(from.Snow, to.Snow, ratio);
        Grading = Grading.Lerp(from.Grading, to.Grading, ratio);
    }

    /// <summary>Whether all of a mesh has shrunk away, so that it need not be drawn.</summary>
    public bool Hides(Mesh mesh) => mesh.SoleSlot is { } slot && Paints[slot].Growth <= 0;

    public bool Matches(Look other) =>
        (Sun, Sky, Haze, Snow, Grading) == (other.Sun, other.Sky, other.Haze, other.Snow, other.Grading)
        && Paints.AsSpan().SequenceEqual(other.Paints);
}
