/*
 * Sorts each message by its level into one of three lists kept in memory. Additions take turns on
 * one lock, while reading a list takes none.
 */
namespace Tarvel.Platform.Device;

/// <summary>Keeps its messages, for a game that is judged by what it logged.</summary>
public sealed class MemoryLog : ILogger
{
    private readonly Lock gate = new();

    public List<string> Errors { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<string> Infos { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Critical joins Errors, and whatever is below Warning, Debug and Trace included, goes to
        // Infos.
        var messages = logLevel >= LogLevel.Error ? Errors : logLevel == LogLevel.Warning ? Warnings : Infos;
        lock (gate)
            messages.Add(formatter(state, exception) + (exception is null ? "" : $"\n{exception}"));
    }
}
