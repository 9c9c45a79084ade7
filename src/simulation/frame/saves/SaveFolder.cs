namespace Tarvel.Saves;

/// <summary>The folder of saves. Any file may lie there: one that cannot be read is logged, skipped and left alone.</summary>
internal sealed class SaveFolder(string path, ILogger log)
{
    /// <summary>Many times the size of the longest game's save.</summary>
    public const int MaxFileSize = 32 * 1024 * 1024;

    private const string ForbiddenInNames = "/\\:*?\"<>|";

    private readonly Dictionary<string, (long Length, DateTime Written, SaveSummary Summary)> known = [];

    /// <summary>Makes a name that stays in the folder and is valid on every system.</summary>
    public static string SafeName(string name) =>
        string.Concat(name.Select(letter => char.IsControl(letter) || ForbiddenInNames.Contains(letter) ? '_' : letter));

    /// <summary>Newest first. A file is read again only when it has changed.</summary>
    public SaveSummary[] List()
    {
        var files = Files().OrderByDescending(file => file.Name, StringComparer.Ordinal).ToArray();

        // Reading is most of the time it takes to open the list, and files have nothing to do with each other.
        var readings = files.AsParallel().AsOrdered().Select(file => (File: file, Result: Attempt(() => Summarize(file)))).ToArray();

        known.Clear();
        foreach (var (file, result) in readings)
        {
            if (Report(file.Name, result) is { } summary)
            {
                known[file.Name] = (file.Length, file.LastWriteTimeUtc, summary);
            }
        }

        return [.. readings.Select(reading => reading.Result.Record).OfType<SaveSummary>()];
    }

    public SaveFile? Read(string name) => Report(name, Attempt(() => SaveJson.Read<SaveFile>(TextOf(FileOf(name)))));

    public void Write(string name, byte[] text)
    {
        known.Remove(name);
        AtomicFile.Write(FileOf(name).FullName, text);
    }

    public void Erase(string name)
    {
        var file = name == Path.GetFileName(name) ? FileOf(name) : null;
        if (file is not { Exists: true })
        {
            log.Warning("The file you want to erase does not exist");
            return;
        }

        try
        {
            file.Delete();
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            log.Error($"Erasing save error {failure.Message}");
        }
    }

    private static byte[] TextOf(FileInfo file)
    {
        if (file.Length is 0 or > MaxFileSize)
        {
            throw new InvalidDataException($"A save cannot be {file.Length} bytes long.");
        }

        var content = new byte[file.Length];
        using var stream = file.OpenRead();
        stream.ReadExactly(content);
        return BinarySave.Recognizes(content) ? BinarySave.ToText(content) : content;
    }

    // A hostile file can make a decoder fail in any way at all, and none of them may cost the player the other saves.
    private static (T? Record, string? Failure) Attempt<T>(Func<T> read)
        where T : class
    {
        try
        {
            return (read(), null);
        }
        catch (Exception failure)
        {
            return (null, failure.Message);
        }
    }

    private T? Report<T>(string name, (T? Record, string? Failure) result)
        where T : class
    {
        if (result.Failure is not null)
        {
            log.Error($"Reading saves error {result.Failure} : {name}");
        }

        return result.Record;
    }

    private SaveSummary Summarize(FileInfo file)
    {
        if (known.TryGetValue(file.Name, out var entry) && entry.Length == file.Length && entry.Written == file.LastWriteTimeUtc)
        {
            return entry.Summary;
        }

        var summary = SaveJson.Read<SaveSummary>(TextOf(file));
        summary.FileName = file.Name;
        return summary.scenarioName is null ? throw new InvalidDataException("The file names no scenario.") : summary;
    }

    private FileInfo FileOf(string name) => new(Path.Combine(path, name));

    private FileInfo[] Files()
    {
        try
        {
            return Directory.Exists(path) ? [.. new DirectoryInfo(path).GetFiles().Where(file => file.Extension != AtomicFile.PartialSuffix)] : [];
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            log.Error($"Reading saves error {failure.Message}");
            return [];
        }
    }
}
