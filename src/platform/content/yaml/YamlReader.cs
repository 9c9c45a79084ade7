/*
 * Turns the parser's forward-only events into a tree by recursive descent: ReadNode takes one
 * value, and lists and maps come back to it through ReadUnder for each child. ReadUnder keeps the
 * path of keys and indexes in step with that recursion, because FileText names texts by it. Texts
 * fills along the way, so it is complete only after Read returns.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tarvel.Platform.Content;

/// <summary>Reads one file into nodes that remember their line, and collects the texts written in it.</summary>
internal sealed class YamlReader(string folder, string file, TextReader input)
{
    public const string TextsSection = "Texts";

    private readonly Parser parser = new(input);
    private readonly Dictionary<AnchorName, Node> anchors = [];
    private readonly List<string> path = [];

    public List<(string Term, Translation Translation)> Texts { get; } = [];

    /// <summary>Null for a file with nothing but comments.</summary>
    public Node? Read()
    {
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? ReadNode() : null;
        }
        catch (YamlException exception)
        {
            throw new ContentException(new(file, exception.Start.Line), exception.Message);
        }
    }

    private Node ReadNode()
    {
        // An alias yields the very node that was anchored, so a text reused this way keeps the
        // term of its first place and is not filed again.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(At(alias), $"no anchor is named '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        // The order of the arms matters: a tag with nothing after it is an empty map of that type,
        // while an untagged blank is null. Quoted "" or "null" is not plain, so it stays text.
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" } when !start.Tag.IsEmpty => new MapNode(At(start), []),
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new ScalarNode(At(start), null),
            Scalar scalar => new ScalarNode(At(start), scalar.Value),
            SequenceStart => ReadList(At(start)),
            _ => ReadMap(At(start)),
        };
        if (!start.Tag.IsEmpty)
            node = node with { Tag = start.Tag.Value.TrimStart('!') };
        // Stored only once the node is complete, so an alias inside it cannot refer to the node
        // itself.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private ListNode ReadList(ContentLocation location)
    {
        var items = new List<Node>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadUnder(items.Count.ToString(CultureInfo.InvariantCulture)));
        return new ListNode(location, items);
    }

    private Node ReadMap(ContentLocation location)
    {
        var map = new MapNode(location, []);
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = parser.Consume<Scalar>();
            if (!map.Entries.TryAdd(key.Value, ReadUnder(key.Value)))
                throw new ContentException(At(key), $"'{key.Value}' is given twice");
        }

        // Either key alone marks the map as a text, so a map with "fr" but no "en" fails in
        // FileText instead of passing as ordinary data.
        return map["fr"] is null && map["en"] is null ? map : FileText(map);
    }

    private TextNode FileText(MapNode map)
    {
        if (map.Entries.Count != 2 || map["fr"] is not ScalarNode { Text: { } french } || map["en"] is not ScalarNode { Text: { } english })
            throw map.Mistake("expected a text as {fr: …, en: …}, in quotes if it holds a comma, a colon or braces");

        // In folder "base", the path Texts, Hello gives the term "Hello", while Talk, Intro,
        // Lines, 0, Say gives "base/Talk/Intro/Lines/0/Say".
        var term = path is [TextsSection, var name] ? name : $"{folder}/{string.Join('/', path)}";
        Texts.Add((term, new Translation(french, english, map.Location)));
        return new TextNode(map.Location, term);
    }

    private Node ReadUnder(string key)
    {
        path.Add(key);
        var node = ReadNode();
        path.RemoveAt(path.Count - 1);
        return node;
    }

    private ContentLocation At(ParsingEvent parsed) => new(file, parsed.Start.Line);
}
