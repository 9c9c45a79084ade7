namespace Tarvel.Films;

/// <summary>One move of the camera, in one light or from one light to another.</summary>
public sealed class Shot
{
    public required float seconds;

    public required CameraMark from;

    public required CameraMark to;

    public required Mood mood;

    /// <summary>The light that the shot ends in, if it changes.</summary>
    public Mood? turnsTo;

    public LocalizedText caption;

    /// <summary>Shown large in the middle of the screen.</summary>
    public PictureName emblem;
}
