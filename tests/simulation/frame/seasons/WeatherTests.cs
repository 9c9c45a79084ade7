/*
 * Checks how turns drive seasons and temperatures. TurnHandler supplies the dates, SeasonsManager
 * and TemperaturesManager react to them, and listeners and a recording Animation collect what is
 * announced. The calendar limits and the interpolation between months are also tested directly,
 * without a running app.
 */
namespace Tarvel.Tests.Seasons;

public sealed class WeatherTests
{
    /// <summary>
    /// Neighbouring days are paired around a limit: 20 March is still winter and 21 March is
    /// spring, so moving a limit by one day fails a row.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Season.Winter)]
    [InlineData(3, 20, Season.Winter)]
    [InlineData(3, 21, Season.Spring)]
    [InlineData(6, 21, Season.Spring)]
    [InlineData(6, 22, Season.Summer)]
    [InlineData(9, 23, Season.Autumn)]
    [InlineData(12, 21, Season.Autumn)]
    [InlineData(12, 22, Season.Winter)]
    public void ASeasonBeginsTheDayAfterItsDate(int month, int day, Season expected) =>
        Assert.Equal(expected, new SeasonsManager().CheckSeasonForADate(new DateTime(2025, month, day)));

    [Fact]
    public void EveryTurnIsAnnouncedWithItsTemperatureButASeasonChangesOnce()
    {
        using var app = new TestApp();
        var clock = app.Scene.Add(new TurnHandler());
        var animation = app.Scene.Add(new Animation());
        var seasons = app.Scene.Add(new SeasonsManager());
        // With no variance and no yearly increase, the temperatures follow from the reference
        // months alone and can be compared exactly.
        var weather = app.Scene.Add(new TemperaturesManager { temperatureVarianceFromData = 0, temperatureIncreasePerYear = 0 });
        float[] reference = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];
        List<(Season, Season)> changes = [];
        List<float> temperatures = [];
        clock.Initialize([new(2025, 3, 1), new(2025, 4, 16), new(2025, 5, 1)], 1, 1);
        seasons.Initialize(5, true);
        weather.Initialize(reference, reference);
        seasons.onSeasonChanged.AddListener((from, to) => changes.Add((from, to)));
        weather.temperatureChangeEvent.AddListener(() => temperatures.Add(weather.CurrentTemperature));

        // The listeners were added after Initialize and still hear the first temperature, 3, so
        // that announcement must not come earlier.
        app.Tick();
        clock.NextTurn();
        clock.NextTurn();

        Assert.Equal([(Season.Winter, Season.Spring)], changes);
        Assert.Equal(["Spring 16/4/2025 Turn 2/3", "Spring 1/5/2025 Turn 3/3"], animation.Played);
        // 16 April is 15 of 30 days from April's 4 to May's 5, which gives 4.5.
        Assert.Equal([3, 4.5f, 5], temperatures);
    }

    [Fact]
    public void DecemberLeadsToTheNextJanuaryAndTheLastYearRepeats()
    {
        var profile = new TemperatureProfile(2025, [[.. Enumerable.Repeat(0f, 12)], [31, .. Enumerable.Repeat(62f, 11)]]);

        // Ten of December's 31 days have passed, so the value is 10/31 of the way from 0 to the
        // next January's 31. A year later it goes from 62 towards 31 again, as the last year
        // repeats, and gives 52.
        Assert.Equal(10, profile.At(new DateTime(2025, 12, 11)));
        Assert.Equal(52, profile.At(new DateTime(2026, 12, 11)));
        Assert.Equal(31, profile.At(new DateTime(2040, 1, 1)));
    }

    private sealed class Animation : Component, ISeasonAnimation
    {
        public List<string> Played { get; } = [];

        /// <summary>
        /// The invariant culture keeps the slashes in the date whatever the machine's settings.
        /// </summary>
        public void Play(Season season, DateTime date, string turnProgression) =>
            Played.Add(string.Create(CultureInfo.InvariantCulture, $"{season} {date:d/M/yyyy} {turnProgression}"));
    }
}
