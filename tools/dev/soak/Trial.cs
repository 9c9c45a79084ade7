namespace Tarvel.Dev;

/// <summary>One way of trying to break the game, in rounds that each follow from a seed. Deriving from this class adds one to the soak.</summary>
internal abstract class Trial
{
    public abstract string Name { get; }

    /// <summary>The name under which its failures are counted.</summary>
    public abstract string Figure { get; }

    /// <summary>Its share of a timed soak, beside the other trials'.</summary>
    public abstract int Weight { get; }

    /// <summary>How many rounds the short soak plays.</summary>
    public abstract int ShortRounds { get; }

    /// <summary>An exception fails the round, as <see cref="Round.Fail"/> does.</summary>
    public abstract void Play(Round round);
}
