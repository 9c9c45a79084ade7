namespace Tarvel.Living;

/// <summary>
/// Gives the landscape the look of the season, or of snow on a cold turn. It is the day's temperature, which comes
/// after the season at each turn start, that sets a blend going.
/// </summary>
public sealed class SeasonsVisualChange : Component, ISeasonVisuals
{
    private readonly Look saved = new();
    private Look[] looks = [];
    private float durationOfVisualChange;
    private float timer;
    private Season currentSeason;

    /// <summary>The look that is shown, or being blended to.</summary>
    public SeasonLook CurrentLook { get; private set; }

    public bool IsBlending { get; private set; }

    private Climate Climate => field ??= Scene.Require<FarmLife>().World.climate;

    private Look Shown => field ??= Scene.Require<Stage>().Look;

    public void Initialize(float durationOfVisualChange, bool visualChangeIsProgressive, Season season)
    {
        if (Scene.Require<FarmView>().Scenery is not { } scenery)
            return;
        looks = [.. Enum.GetValues<SeasonLook>().Select(id => Climate.LookOf(id, scenery.Landscape))];
        (this.durationOfVisualChange, currentSeason) = (durationOfVisualChange, season);
        Log.Info($"Start with season: {season}");
        SetEnvironmentSettingsInstant((SeasonLook)season);
        if (Scene.Find<TemperaturesManager>() is { } weather)
            weather.temperatureChangeEvent.AddListener(() => OnNewTurn(weather.CurrentTemperature));
    }

    public void OnSeasonChanged(Season currentSeason, Season newSeason)
    {
        if (currentSeason == newSeason)
            Log.Error("OnSeasonChanged: same season");
        else
            this.currentSeason = newSeason;
    }

    public void OnNewTurn(float temperature) =>
        SetEnvironmentSettingsProgressive(temperature < Climate.temperatureForSnow ? SeasonLook.Snow : (SeasonLook)currentSeason);

    public void SetEnvironmentSettingsInstant(SeasonLook look)
    {
        (CurrentLook, IsBlending) = (look, false);
        Shown.CopyFrom(looks[(int)look]);
    }

    /// <summary>Blends from whatever is shown, a half-finished blend included.</summary>
    public void SetEnvironmentSettingsProgressive(SeasonLook look)
    {
        if (look == CurrentLook)
            return;
        Log.Info($"Change to season: {look}");
        saved.CopyFrom(Shown);
        (CurrentLook, IsBlending, timer) = (look, true, 0);
        if (durationOfVisualChange <= 0)
            SetEnvironmentSettingsInstant(look);
    }

    protected override void OnUpdate()
    {
        if (!IsBlending)
            return;
        timer += App.Time.Delta;
        if (timer < durationOfVisualChange)
            Shown.Blend(saved, looks[(int)CurrentLook], timer / durationOfVisualChange);
        else
            SetEnvironmentSettingsInstant(CurrentLook);
    }
}
