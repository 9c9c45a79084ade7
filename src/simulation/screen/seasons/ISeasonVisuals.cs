namespace Tarvel.Screen;

/// <summary>Gives the landscape the look of the season.</summary>
public interface ISeasonVisuals
{
    void Initialize(float durationOfVisualChange, bool visualChangeIsProgressive, Season season);

    void OnSeasonChanged(Season currentSeason, Season newSeason);
}
