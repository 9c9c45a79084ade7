/*
 * Loads the .yaml files at any depth below one layer's folder into a flat list of definitions and
 * a dictionary of terms. Read parses the files in parallel, each with its own YamlReader, then
 * merges the results one by one on the calling thread, so the shared collections need no lock. The
 * merge follows the ordinal order of the paths, whichever task ends first.
 */
namespace Tarvel.Platform.Content;

/// <summary>All the files of one layer of content. A file is a map of sections; a section, named after a type, a map of definitions.</summary>
internal sealed class ContentFolder(string name)
{
    public string Name => name;
    public List<(string Section, string Name, Node Node)> Entries { get; } = [];
    public Dictionary<string, Translation> Terms { get; } = [];

    public static ContentFolder Read(string root, string name)
    {
        var path = Path.Combine(root, name);
        if (!Directory.Exists(path))
            throw new ContentException(new(name, 0), "no such folder of content");

        var files = Directory.GetFiles(path, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        // ToList starts every task now; left lazy, the query would start each file only when the
        // loop below reached it.
        var parsing = files.Select(file => Task.Run(() => Parse(root, name, file))).ToList();
        var folder = new ContentFolder(name);
        foreach (var task in parsing)
        {
            // Rethrows a parsing failure as the ContentException itself, where Result would wrap
            // it in an AggregateException.
            var (document, reader) = task.GetAwaiter().GetResult();
            folder.AddTexts(reader);
            if (document is not null)
                folder.AddSections(document);
        }

        return folder;
    }

    private static (Node? Document, YamlReader Reader) Parse(string root, string folder, string file)
    {
        var shownName = Path.GetRelativePath(root, file).Replace('\\', '/');
        var reader = new YamlReader(folder, shownName, new StringReader(File.ReadAllText(file)));
        return (reader.Read(), reader);
    }

    private void AddTexts(YamlReader reader)
    {
        foreach (var (term, translation) in reader.Texts)
        {
            if (!Terms.TryAdd(term, translation))
                throw new ContentException(translation.Location, $"'{term}' is already defined at {Terms[term].Location}");
        }
    }

    private void AddSections(Node document)
    {
        var sections = document as MapNode ?? throw document.Mistake("expected sections named after types");
        foreach (var (section, body) in sections.Entries)
        {
            var definitions = body as MapNode ?? throw body.Mistake($"expected named definitions under '{section}'");
            foreach (var (definitionName, node) in definitions.Entries)
            {
                // The reader has already filed these texts under their bare names, so here they
                // are only checked: a plain scalar under Texts is rejected.
                if (section != YamlReader.TextsSection)
                    Entries.Add((section, definitionName, node));
                else if (node is not TextNode)
                    throw node.Mistake("expected a text as {fr: …, en: …}");
            }
        }
    }
}
