namespace Tarvel.Farming;

/// <summary>Helps with effects whose target or amount is only known when an operation is launched.</summary>
internal static class EffectTemplates
{
    /// <summary>A copy with other parameters; the configured effect is shared, and stays as it is.</summary>
    public static SOInterconnectedItem WithParameters(this SOInterconnectedItem template, params IEnumerable<object> parameters)
    {
        var copy = template.Copy<SOInterconnectedItem>();
        copy.SetValue(parameters);
        return copy;
    }

    public static float SecondParameterOrZero(this SOInterconnectedItem effect, ILogger log)
    {
        string? text = effect.GetValueArray().ElementAtOrDefault(1);
        if (float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out float number))
            return number;

        log.Error($"SOInterconnectedItem {effect.Label} has a misconfigured value, not reprensenting a float. Defaulting to 0f.");
        return 0;
    }
}
