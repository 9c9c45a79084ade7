using System.Text;
using System.Text.RegularExpressions;

namespace Tarvel.Saves;

/// <summary>The folder of saves. Any file may lie there: one that cannot be read is logged, skipped and left alone.</summary>
internal sealed partial class SaveFolder(string path, ILogger log)
{
    /// <summary>Many times the size of the longest game's save.</summary>
    public const int MaxFileSize = 32 * 1024 * 1024;

    private const string ForbiddenInNames = "/\\:*?\"<>|";

    private static readonly TimeSpan LongestWrite = TimeSpan.FromHours(1);

    /// <summary>
    /// The longest name that the game gives a save, in bytes of UTF-8. File systems stop at 255 bytes or letters, of which a
    /// write takes a few more for its temporary name, and some systems also limit the whole path.
    /// </summary>
    public const int MaxNameBytes = 128;

    /// <summary>Makes a name that stays in the folder and is valid on every system, however long the scenario's name.</summary>
    public static string SafeName(string name)
    {
        var safe = string.Concat(name.Select(letter => char.IsControl(letter) || ForbiddenInNames.Contains(letter) ? '_' : letter));
        var length = safe.Length;
        while (Encoding.UTF8.GetByteCount(safe.AsSpan(0, length)) > MaxNameBytes)
        {
            // Never half of a letter that takes two UTF-16 units.
            length -= char.IsLowSurrogate(safe[length - 1]) && length > 1 ? 2 : 1;
        }

        return safe[..length];
    }

    /// <summary>Newest first.</summary>
    public SaveSummary[] List() => [.. Names().OrderDescending(StringComparer.Ordinal).Select(Summarize).OfType<SaveSummary>()];

    public SaveFile? Read(string name) => Open(name, file => SaveSoundness.Check(SaveJson.Read<SaveFile>(TextOf(file))));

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

    /// <summary>
    /// Erases what interrupted writes of the game left behind. A recent one is spared: another copy of the game may be writing
    /// it. A file that the player named so is the player's, and stays.
    /// </summary>
    public void EraseAbandonedWrites(DateTime now)
    {
        foreach (var file in Files().Where(file => IsPartial(file) && now - file.LastWriteTime > LongestWrite))
        {
            log.Info($"Erasing an interrupted write of a save: {file.Name}");
            Erase(file.Name);
        }
    }

    /// <summary>A temporary file of the game's own: the name of one of its saves, which begins with the save's time, and the suffix.</summary>
    private static bool IsPartial(FileInfo file) =>
        file.Name.EndsWith(AtomicFile.PartialSuffix, StringComparison.Ordinal) && StampedName().IsMatch(file.Name);

    [GeneratedRegex(@"^\d{4}(-\d{2}){5}-\d{0,3}-", RegexOptions.CultureInvariant)]
    private static partial Regex StampedName();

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
