namespace Tarvel.Films;

/// <summary>Where a film's camera is: <c>x z distance yaw pitch</c>, the point it looks at and where it looks from, in degrees.</summary>
public readonly record struct CameraMark(Vector2 Focus, float Distance, float Yaw, float Pitch) : IParsable<CameraMark>
{
    private const float FocusHeight = 2, Clearance = 3;

    public static CameraMark Parse(string text, IFormatProvider? provider) => Phrase.Parse<CameraMark>(text, "x z distance yaw pitch");

    public static bool TryParse(string? text, IFormatProvider? provider, out CameraMark mark)
    {
        mark = Phrase.Read(text, 5, 5) is { Word: "", Numbers: [_, _, > 0, _, > 0 and < 90] numbers } phrase
            ? new(phrase.Point, numbers[2], numbers[3], numbers[4])
            : default;
        return mark != default;
    }

    // The distance goes by ratio, or a pull back would rush at first and then crawl.
    public static CameraMark Lerp(CameraMark from, CameraMark to, float ratio) => new(
        Vector2.Lerp(from.Focus, to.Focus, ratio),
        from.Distance * MathF.Pow(to.Distance / from.Distance, ratio),
        float.Lerp(from.Yaw, to.Yaw, ratio),
        float.Lerp(from.Pitch, to.Pitch, ratio));

    /// <summary>Puts a camera on the mark, or above it where a hill is in the way.</summary>
    public void Place(Camera camera, Terrain terrain)
    {
        var target = terrain.PointAt(Focus) + Vector3.UnitY * FocusHeight;
        camera.Overlook(target, Distance * MathF.Sin(float.DegreesToRadians(Pitch)), Pitch, Yaw);
        var position = camera.Owner.Position;
        camera.Owner.Position = position with { Y = MathF.Max(position.Y, terrain.HeightAt(position.Flat()) + Clearance) };
        camera.LookAt(target);
    }
}
