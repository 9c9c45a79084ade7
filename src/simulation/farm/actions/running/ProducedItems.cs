/*
 * Scale writes each herd total into a copy, so the effect passed in keeps its per-head figure. It
 * is an iterator: the work and the error logging happen only as the result is enumerated.
 */
namespace Tarvel.Actions;

/// <summary>Turns effects of the form "item;quantity per head" into what a whole herd produces.</summary>
internal static class ProducedItems
{
    public static IEnumerable<SOInterconnectedItem> Scale(
        IEnumerable<SOInterconnectedItem> items, int multiplier, bool multiplierIsQuantity, ILogger log)
    {
        foreach (var item in items)
        {
            var values = item.GetValueArray();
            // Extra values are logged but ignored, while an item with fewer than two is left out.
            if (values.Length != 2)
                log.Error($"Misconfigured value on itemToProduce, expected two values, got {values.Length}");
            if (values.Length < 2)
                continue;

            var produced = item.Copy<SOInterconnectedItem>();
            produced.SetValue(values[0], multiplierIsQuantity ? multiplier : Quantity(values[1], multiplier, log));
            yield return produced;
        }
    }

    private static int Quantity(string perHead, int heads, ILogger log)
    {
        // The cast drops the fraction: 2.5 per head for 3 heads gives 7.
        if (float.TryParse(perHead, NumberStyles.Float, CultureInfo.InvariantCulture, out var quantity))
            return (int)(quantity * heads);

        log.Error("Misconfigured value on itemToProduce, failed to parse float");
        return 0;
    }
}
