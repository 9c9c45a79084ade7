namespace Tarvel.Platform.Content;

/// <summary>A value as it is written in a file.</summary>
internal abstract record Node(ContentLocation Location)
{
    /// <summary>The type named by a "!Tag", if any.</summary>
    public string? Tag { get; init; }

    public ContentException Mistake(string problem) => new(Location, problem);
}

/// <param name="Text">Null where the file says "~", "null" or nothing.</param>
internal sealed record ScalarNode(ContentLocation Location, string? Text) : Node(Location);

internal sealed record ListNode(ContentLocation Location, List<Node> Items) : Node(Location);

/// <summary>A text written in place in both languages. It has been filed under a term made from its path.</summary>
internal sealed record TextNode(ContentLocation Location, string Term) : Node(Location);

internal sealed record MapNode(ContentLocation Location, OrderedDictionary<string, Node> Entries) : Node(Location)
{
    public Node? this[string key] => Entries.GetValueOrDefault(key);

    public MapNode Without(Func<string, bool> isDropped) =>
        this with { Entries = new(Entries.Where(entry => !isDropped(entry.Key))) };

    /// <summary>This map laid over another: maps of one type merge key by key, "~" removes a key, and all else replaces.</summary>
    public MapNode Over(MapNode inherited)
    {
        var merged = new OrderedDictionary<string, Node>(inherited.Entries);
        foreach (var (key, value) in Entries)
        {
            if (value is ScalarNode { Text: null } && merged.Remove(key))
                continue;
            merged[key] = value is MapNode map && inherited[key] is MapNode under && (map.Tag is null || map.Tag == under.Tag)
                ? map.Over(under)
                : value;
        }

        return this with { Entries = merged, Tag = Tag ?? inherited.Tag };
    }
}
