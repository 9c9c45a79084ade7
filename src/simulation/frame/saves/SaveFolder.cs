namespace Tarvel.Saves;

/// <summary>The folder of saves. Any file may lie there: one that cannot be read is logged, skipped and left alone.</summary>
internal sealed class SaveFolder(string path, ILogger log)
{
    /// <summary>Many times the size of the longest game's save.</summary>
    public const int MaxFileSize = 32 * 1024 * 1024;

    private const string ForbiddenInNames = "/\\:*?\"<>|";

    private static readonly TimeSpan LongestWrite = TimeSpan.FromHours(1);

    /// <summary>Makes a name that stays in the folder and is valid on every system.</summary>
    public static string SafeName(string name) =>
        string.Concat(name.Select(letter => char.IsControl(letter) || ForbiddenInNames.Contains(letter) ? '_' : letter));

    /// <summary>Newest first.</summary>
    public SaveSummary[] List() => [.. Names().OrderDescending(StringComparer.Ordinal).Select(Summarize).OfType<SaveSummary>()];

    public SaveFile? Read(string name) => Open(name, file => SaveJson.Read<SaveFile>(TextOf(file)));

    public void Write(string name, byte[] text) => AtomicFile.Write(FileOf(name).FullName, text);

    public void Erase(string name)
    {
        var file = FileOf(name);
        if (!file.Exists)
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

    /// <summary>Erases what interrupted writes left behind. A recent one is spared: another copy of the game may be writing it.</summary>
    public void EraseAbandonedWrites(DateTime now)
    {
        foreach (var file in Files().Where(file => IsPartial(file) && now - file.LastWriteTime > LongestWrite))
        {
            Erase(file.Name);
        }
    }

    private static bool IsPartial(FileInfo file) => file.Extension == AtomicFile.PartialSuffix;

    private static byte[] TextOf(Stream file)
    {
        var content = new byte[file.Length];
        file.Position = 0;
        file.ReadExactly(content);
        return BinarySave.Recognizes(content) ? BinarySave.ToText(content) : content;
    }

    private SaveSummary? Summarize(string name) => Open(name, file =>
    {
        var summary = SaveJson.Read<SaveSummary>(SaveHeader.TextOf(file) ?? TextOf(file));
        summary.FileName = name;
        return summary.scenarioName is null ? throw new InvalidDataException("The file names no scenario.") : summary;
    });

    private T? Open<T>(string name, Func<Stream, T> read)
        where T : class
    {
        try
        {
            var file = FileOf(name);
            if (file.Length is 0 or > MaxFileSize)
            {
                throw new InvalidDataException($"A save cannot be {file.Length} bytes long.");
            }

            using var stream = file.OpenRead();
            return read(stream);
        }
        catch (Exception failure)
        {
            // A hostile file can make a decoder fail in any way at all, and none may cost the player the other saves.
            log.Error($"Reading saves error {failure.Message} : {name}");
            return null;
        }
    }

    private FileInfo FileOf(string name) => new(Path.Combine(path, name));

    private IEnumerable<string> Names() => Files().Where(file => !IsPartial(file)).Select(file => file.Name);

    private FileInfo[] Files()
    {
        try
        {
            return Directory.Exists(path) ? new DirectoryInfo(path).GetFiles() : [];
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            log.Error($"Reading saves error {failure.Message}");
            return [];
        }
    }
}
