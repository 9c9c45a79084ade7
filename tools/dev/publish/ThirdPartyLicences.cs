/*
 * Writes one text file per package into the "licenses" folder of a published build. The build's
 * own tarvel.deps.json tells which packages it holds, and the assets file tells in which package
 * stores to find them. NoticeOf takes the files that a package brings along, or else composes a
 * notice from its manifest and a licence text kept in the working copy. The entries of Wrapped are
 * added at the end.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Tarvel.Dev;

/// <summary>Gathers the licence of every package that a published folder holds.</summary>
internal static class ThirdPartyLicences
{
    private const string RuntimePrefix = "runtimepack.";

    // What two packages wrap, and leave out of their own notices.
    private static readonly (string Name, string Holder, string Licence)[] Wrapped =
    [
        ("SDL", "Copyright (C) Sam Lantinga", "Zlib"),
        ("Material Design Icons", "Copyright (C) the Pictogrammers", "Apache-2.0"),
    ];

    /// <summary>
    /// Call this once publishing has finished, since both JSON files are read from its results.
    /// </summary>
    public static void Write(string published, string assetsFile)
    {
        string folder = Directory.CreateDirectory(Path.Combine(published, "licenses")).FullName;
        string[] stores = [.. Section(assetsFile, "packageFolders").Select(store => store.Key)];
        foreach (var (library, details) in Section(Path.Combine(published, "tarvel.deps.json"), "libraries"))
        {
            // Other libraries, such as the game's own projects, are passed over.
            if ((string?)details!["type"] is not ("package" or "runtimepack"))
                continue;
            // A key has the form "Name/version", which doubles as the path below a store, where
            // NuGet keeps folders in lowercase. First throws if no store has the package, so a
            // missing notice cannot go unnoticed.
            string package = library.Replace(RuntimePrefix, "");
            string source = stores.Select(store => Path.Combine(store, package.ToLowerInvariant())).First(Directory.Exists);
            Save(folder, package.Split('/')[0], NoticeOf(source));
        }

        foreach (var (name, holder, licence) in Wrapped)
            Save(folder, name, $"{holder}\n\n{TextOf(licence)}");
    }

    private static JsonObject Section(string file, string name) => JsonNode.Parse(File.ReadAllText(file))![name]!.AsObject();

    private static void Save(string folder, string name, string notice) =>
        AtomicFile.Write(Path.Combine(folder, $"{name}.txt"), Encoding.UTF8.GetBytes(notice));

    private static string NoticeOf(string package)
    {
        var own = new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive };
        // The "?" lets the pattern match both "license" and "licence".
        string[] files = [.. Directory.GetFiles(package, "licen?e*", own), .. Directory.GetFiles(package, "third-party*", own)];
        // Third-party notices alone do not count as the package's own licence; they are then
        // appended to the composed notice below.
        if (files.Any(file => Path.GetFileName(file).StartsWith("licen", StringComparison.OrdinalIgnoreCase)))
            return string.Join("\n\n", files.Select(File.ReadAllText));

        var manifest = XDocument.Load(Directory.GetFiles(package, "*.nuspec").Single());
        // Elements are matched by local name, so the manifest's XML namespace does not matter.
        string? Entry(string name) => manifest.Descendants().FirstOrDefault(element => element.Name.LocalName == name)?.Value;
        string licence = Entry("license") ?? throw new InvalidDataException($"{package} names no licence");
        return string.Join("\n\n", [Entry("copyright") ?? $"Copyright (C) {Entry("authors")}", TextOf(licence), .. files.Select(File.ReadAllText)]);
    }

    /// <summary>
    /// The licence's name is also the file's name: a package under "MIT" needs texts/MIT.txt, and a
    /// licence without a text there makes publishing fail.
    /// </summary>
    private static string TextOf(string licence) =>
        File.ReadAllText(Path.Combine(WorkingCopy.Root, "tools", "dev", "publish", "texts", $"{licence}.txt"));
}
