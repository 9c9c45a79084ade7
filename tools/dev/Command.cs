namespace Tarvel.Dev;

/// <summary>One command of <c>scripts/dev</c>. Deriving from this class is all it takes to add one.</summary>
internal abstract class Command
{
    /// <summary>The command's name, then its arguments.</summary>
    public abstract string Usage { get; }

    public abstract string Summary { get; }

    public string Name => Usage.Split(' ')[0];

    /// <summary>Returns the exit code.</summary>
    /// <exception cref="UsageException">The arguments are not those of <see cref="Usage"/>.</exception>
    public abstract int Run(string[] arguments);
}

/// <summary>A command was given the wrong arguments.</summary>
internal sealed class UsageException : Exception;
