namespace Tarvel.Platform.Device;

/// <summary>Plain messages: a brace in a name or a file is text, not a placeholder.</summary>
public static class Logging
{
    public static void Info(this ILogger log, string message) => Write(log, LogLevel.Information, message, null);

    public static void Warning(this ILogger log, string message) => Write(log, LogLevel.Warning, message, null);

    public static void Error(this ILogger log, string message, Exception? cause = null) => Write(log, LogLevel.Error, message, cause);

    private static void Write(ILogger log, LogLevel level, string message, Exception? cause) =>
        log.Log(level, default, message, cause, static (text, _) => text);
}
