namespace Tarvel.Checks;

/// <summary>Reads a rule's parameters leniently: the lint, and not a player, reports the malformed ones.</summary>
internal static class RuleReading
{
    extension(SOInterconnectedItem item)
    {
        public string Word(Index position) => item.GetValueArray().ElementAtOrDefault(position) ?? "";

        public float Number(Index position) =>
            float.TryParse(item.Word(position), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

        public float Fraction(Index position) => item.Number(position) / 100;
    }
}
