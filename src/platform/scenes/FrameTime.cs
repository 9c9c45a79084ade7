namespace Tarvel.Platform.Scenes;

/// <summary>Time as the frames tell it. It moves only when the application ticks.</summary>
public sealed class FrameTime
{
    public long Frame { get; private set; }

    /// <summary>Seconds since the previous frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds since the program started.</summary>
    public double Now { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        Delta = seconds;
        Now += seconds;
    }
}
