namespace Tarvel.Platform.World;

/// <summary>Repeatable irregularity: the same place always gives the same value.</summary>
public static class Noise
{
    /// <summary>A value in 0..1 unrelated to that of any other pair.</summary>
    public static float Hash(int x, int y)
    {
        uint hash = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + 0x9E3779B9;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash >> 8) / 16777216f;
    }

    /// <summary>Smooth noise in 0..1 that repeats every <paramref name="period"/> units, a power of two.</summary>
    public static float Value(Vector2 point, int period = 1024)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y), mask = period - 1;
        float u = Smooth(0, 1, point.X - x), v = Smooth(0, 1, point.Y - y);
        float near = float.Lerp(Hash(x & mask, y & mask), Hash(x + 1 & mask, y & mask), u);
        float far = float.Lerp(Hash(x & mask, y + 1 & mask), Hash(x + 1 & mask, y + 1 & mask), u);
        return float.Lerp(near, far, v);
    }

    /// <summary>An eased ramp from 0 to 1 as a value goes from one limit to the other.</summary>
    public static float Smooth(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
