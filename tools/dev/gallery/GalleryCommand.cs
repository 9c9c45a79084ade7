namespace Tarvel.Dev;

/// <summary>Photographs every screen in both languages through the real renderer.</summary>
internal sealed class GalleryCommand : Command
{
    public override string Usage => "gallery DIR [filter]";

    public override string Summary => "writes a PNG of every screen, or of the sets whose name holds the filter";

    public override int Run(string[] arguments)
    {
        if (arguments.Length is not (1 or 2))
            throw new UsageException();
        return TakeAll(arguments.ElementAtOrDefault(1) ?? "", arguments[0], [Localization.French, Localization.English]);
    }

    /// <summary>Takes the sets whose name holds the filter, each in the given languages; writes nothing without a folder.</summary>
    /// <returns>The exit code: 1 if any set failed.</returns>
    public static int TakeAll(string filter, string? folder, string[] languages)
    {
        var sets = Discovery.AllOf<Shots>().FindAll(set => set.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (sets.Count == 0)
        {
            Console.Error.WriteLine($"The sets are: {string.Join(", ", Discovery.AllOf<Shots>().Select(set => set.Name))}");
            return 1;
        }

        using var host = new DesktopHost();
        var failed = new List<string>();
        foreach (var set in sets)
        {
            foreach (string? language in set.HasText ? languages : new string?[] { null })
            {
                if (!TryTake(host, set, folder, language))
                    failed.Add(language is null ? set.Name : $"{set.Name} ({language[..2]})");
            }
        }

        if (failed.Count > 0)
            Console.Error.WriteLine($"These sets failed: {string.Join(", ", failed)}");
        return failed.Count == 0 ? 0 : 1;
    }

    // One broken screen should not cost the pictures of all the others.
    private static bool TryTake(DesktopHost host, Shots set, string? folder, string? language)
    {
        try
        {
            using var studio = new Studio(host, folder, set.Name, language);
            set.Take(studio);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{set.Name} failed : {exception}");
            return false;
        }
    }
}
