namespace Tarvel.Screen;

/// <summary>Announces a new turn with its season's picture and sound, and hides itself when it has played.</summary>
public interface ISeasonAnimation
{
    void Play(Season season, DateTime date, string turnProgression);
}
