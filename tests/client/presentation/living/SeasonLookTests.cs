/*
 * Feeds temperatures or whole turns to a farm and reads the look of its Stage while it blends. The
 * Farm helper sets the length of the blend and the same mild temperature throughout, so snow comes
 * only from the Freezing that a test passes in.
 */
namespace Tarvel.Tests;

public sealed class SeasonLookTests
{
    private const float Mild = 15, Freezing = -5;

    [Fact]
    public void A_cold_turn_blends_to_snow_and_a_thaw_starts_from_what_has_settled()
    {
        using var farm = Farm(blendSeconds: 4);
        var (seasons, look) = (farm.Get<SeasonsVisualChange>(), farm.Get<Stage>().Look);
        // The stage changes its Look in place, so the starting state has to be copied to be
        // compared later.
        var before = new Look();
        before.CopyFrom(look);

        seasons.OnNewTurn(Freezing);
        farm.Tick(seconds: 1);
        // A second freezing turn must not restart the blend: two of its four seconds have passed,
        // which gives .5.
        seasons.OnNewTurn(Freezing);
        farm.Tick(seconds: 1);
        Assert.Equal(.5f, look.Snow, .01f);

        // The thaw takes four seconds from the .5 reached, so after two of them .25 is left.
        seasons.OnNewTurn(Mild);
        farm.Tick(seconds: 2);
        Assert.Equal(.25f, look.Snow, .01f);
        farm.Tick(seconds: 2.5f);
        Assert.True(look.Matches(before));
    }

    [Fact]
    public void A_blend_of_no_duration_shows_its_look_at_once()
    {
        using var farm = Farm(blendSeconds: 0);
        farm.Get<SeasonsVisualChange>().OnNewTurn(Freezing);
        Assert.Equal(1, farm.Get<Stage>().Look.Snow);
    }

    [Fact]
    public void Each_turn_is_announced_and_brings_its_seasons_look_which_a_loaded_game_has_from_the_start()
    {
        using var farm = Farm(blendSeconds: 1);
        var (banner, first) = (farm.Get<SeasonAnimation>(), farm.Get<SeasonsManager>().CurrentSeason);
        Assert.False(banner.IsOpen);
        // Ends only when a turn brings another season.
        while (farm.Get<SeasonsManager>().CurrentSeason == first)
            farm.NextTurn();
        farm.Pass(1);
        Assert.True(banner.IsOpen);
        farm.Hand.AssertTidy();
        farm.Pass(2);
        Assert.False(banner.IsOpen);

        var expected = new Climate().LookOf((SeasonLook)farm.Get<SeasonsManager>().CurrentSeason, farm.Get<FarmView>().Scenery!.Landscape);
        Assert.True(farm.Get<Stage>().Look.Matches(expected));
        // No time is passed after the load, so the look cannot owe its match to a blend run here.
        farm.SaveAndLoad();
        Assert.True(farm.Get<Stage>().Look.Matches(expected));
    }

    private static ScreenFarm Farm(float blendSeconds) => new(scenario =>
    {
        scenario.durationOfSeasonVisualChange = blendSeconds;
        scenario.refMinTemperaturePerMonthArray = scenario.refMaxTemperaturePerMonthArray = [.. Enumerable.Repeat(Mild, 13)];
    });
}
