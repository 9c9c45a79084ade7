namespace Tarvel.Art.Landscapes;

/// <summary>Draws from the mixes of a landscape.</summary>
internal static class Odds
{
    public static float Range(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    public static T Pick<T>(this Random random, params ReadOnlySpan<T> items) => items[random.Next(items.Length)];

    public static T Draw<T>(this OrderedDictionary<T, int> mix, Random random) where T : notnull => mix.At(random.NextSingle());

    /// <summary>The entry a share of the way through the mix; a share that varies smoothly gives drifts of one kind.</summary>
    public static T At<T>(this OrderedDictionary<T, int> mix, float share) where T : notnull
    {
        float left = share * mix.Values.Sum();
        foreach (var (entry, odds) in mix)
        {
            left -= odds;
            if (left < 0)
                return entry;
        }

        return mix.GetAt(mix.Count - 1).Key;
    }

    /// <summary>Chance that depends on a place alone, so that a change in one spot leaves the rest of the land as it was.</summary>
    public static Random RandomAt(this Landscape landscape, Vector2 place, int purpose) =>
        new((int)(Noise.Hash((int)place.X + landscape.seed * 7919, (int)place.Y + purpose * 4099) * (1 << 24)));
}
