namespace Tarvel.Seasons;

/// <summary>
/// Publishes the temperature of the current turn. It only shows, so it is drawn from cosmetic chance and not saved.
/// </summary>
public sealed class TemperaturesManager : Component
{
    public readonly GameEvent temperatureChangeEvent = new();

    public float temperatureVarianceFromData = 3;
    public float temperatureIncreasePerYear = 0.2f;
    public int gameDurationInYears = 10;

    private float[] refMinTemperaturePerMonthArray = [4.4f, 4.1f, 5.4f, 6.1f, 8.9f, 11.2f, 13.2f, 13.2f, 11.6f, 9.6f, 6.7f, 4.8f];
    private float[] refMaxTemperaturePerMonthArray = [9.3f, 9.5f, 11.5f, 13.2f, 16.2f, 18.7f, 20.7f, 20.8f, 19.1f, 15.7f, 12.2f, 9.9f];

    /// <summary>In degrees Celsius.</summary>
    public float CurrentTemperature { get; private set; }

    /// <summary>Takes the scenario's reference temperatures, January first.</summary>
    public void Initialize(float[] refMinArray, float[] refMaxArray)
    {
        refMinTemperaturePerMonthArray = refMinArray;
        refMaxTemperaturePerMonthArray = refMaxArray;
    }

    protected override void OnStart()
    {
        var clock = Scene.Require<TurnHandler>();
        if (clock.TurnCount == 0)
        {
            // The game failed to load before it had a calendar, and is on its way back to the menu.
            return;
        }

        var profile = TemperatureProfile.Draw(
            App.CosmeticRandom,
            clock.CurrentDate.Year,
            gameDurationInYears + 1,
            refMinTemperaturePerMonthArray,
            refMaxTemperaturePerMonthArray,
            temperatureVarianceFromData,
            temperatureIncreasePerYear);

        UpdateCurrentTemperature();
        clock.TurnStarted.AddListener(UpdateCurrentTemperature);

        void UpdateCurrentTemperature()
        {
            CurrentTemperature = profile.At(clock.CurrentDate);
            temperatureChangeEvent.Invoke();
        }
    }
}
