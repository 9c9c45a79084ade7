namespace Tarvel.Platform.Scenes;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    internal bool IsEndOfFrame { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Goes on at the first later frame on which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
