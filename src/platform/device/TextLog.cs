/*
 * Writes the messages at or above a threshold to a writer that the caller provides, and neither
 * flushes nor disposes it.
 */
namespace Tarvel.Platform.Device;

/// <summary>Writes a line for each message, to the console for instance.</summary>
public sealed class TextLog(TextWriter output, LogLevel threshold = LogLevel.Information) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= threshold;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Log can be called without asking IsEnabled first. Leaving before the formatter runs
        // spares a dropped message its formatting.
        if (!IsEnabled(logLevel))
            return;
        output.WriteLine($"[{logLevel}] {formatter(state, exception)}");
        if (exception is not null)
            output.WriteLine(exception);
    }
}
