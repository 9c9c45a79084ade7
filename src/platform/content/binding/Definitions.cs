/*
 * Merges the entries of all content layers into one table and answers lookups by name and type.
 * The constructor adds the layers in the order given, so a later one overrides those before it;
 * entries of unknown type are only listed. ValueBinder calls Find for the names it meets, and both
 * it and TemplateBinder call Expand before they construct an object, since that is where "like" is
 * followed and the exact type settled. Definitions are shared, and ValueBinder keeps the made
 * instance and the used mark on them.
 */
namespace Tarvel.Platform.Content;

/// <summary>A named entry of content, with the overrides of upper layers merged in.</summary>
internal sealed class Definition(string name, Type type, Node node)
{
    public string Name => name;
    public Type Type { get; set; } = type;
    public Node Node { get; set; } = node;
    /// <summary>
    /// The place in the first layer that gives the name; later overrides change Node but not this.
    /// </summary>
    public ContentLocation Origin { get; } = node.Location;
    public List<string> Folders { get; } = [];
    public bool IsUsed { get; set; }

    /// <summary>The asset or template made from it, once something has asked.</summary>
    public object? Instance { get; set; }
}

/// <summary>Finds definitions by name. Two may share a name as long as their types are unrelated.</summary>
internal sealed class Definitions
{
    private const string LikeKey = "like";
    private const int DeepestInheritance = 16;

    private readonly ContentTypes types;
    private readonly Dictionary<string, List<Definition>> byName = [];

    public Definitions(ContentTypes types, IEnumerable<ContentFolder> layers)
    {
        this.types = types;
        foreach (var layer in layers)
        {
            foreach (var (section, name, node) in layer.Entries)
            {
                // A tool that runs without the client still reads folders that hold the client's definitions.
                if (types.Find(node.Tag ?? section) is { } type)
                    Add(layer.Name, name, type, node);
                else
                    UnknownSections.Add((node.Tag ?? section, node.Location));
            }
        }
    }

    public List<Definition> All { get; } = [];
    public List<(string Name, ContentLocation Location)> UnknownSections { get; } = [];

    public Definition? Find(string name, Type wanted, ContentLocation askedAt)
    {
        // Templates are stored under their main component's type, so a request for one matches any
        // component of that name. Two unrelated components that share a name are then ambiguous
        // and refused, though each can still be found by its own type.
        if (wanted == typeof(Template) || wanted == typeof(SceneObject))
            wanted = typeof(Component);
        var matches = byName.GetValueOrDefault(name)?.FindAll(definition => definition.Type.IsAssignableTo(wanted)) ?? [];
        return matches.Count > 1
            ? throw new ContentException(askedAt, $"'{name}' names both {matches[0].Origin} and {matches[1].Origin}")
            : matches.FirstOrDefault();
    }

    /// <summary>Settles what a map describes: its exact type, and its keys with those that "like" inherits.</summary>
    public (Type Type, MapNode Map) Expand(MapNode map, Type expected, int depth = 0)
    {
        var type = map.Tag is null ? expected : types.Subtype(map, expected);
        if (map[LikeKey] is not { } like)
            return (type, map);
        // Depth starts at 0, so a chain of 17 "like" steps passes and the 18th is refused.
        if (depth > DeepestInheritance)
            throw like.Mistake("'like' goes round in a circle");

        var name = (like as ScalarNode)?.Text ?? throw like.Mistake("expected a name after 'like'");
        var parent = byName.GetValueOrDefault(name)?.Find(definition => AreRelated(definition.Type, type));
        if (parent?.Node is not MapNode parentMap)
            throw like.Mistake($"no {type.Name} is named '{name}'");

        parent.IsUsed = true;
        var inherited = Expand(parentMap, parent.Type, depth + 1);
        var merged = map.Without(key => key == LikeKey).Over(inherited.Map) with { Tag = null };
        // The more specific type wins: a map expected to be just a Component takes the parent's
        // concrete type, while one tagged with a subtype of the parent's keeps its own.
        return (inherited.Type.IsAssignableTo(type) ? inherited.Type : type, merged);
    }

    private static bool AreRelated(Type a, Type b) => a.IsAssignableTo(b) || b.IsAssignableTo(a);

    private void Add(string folder, string name, Type type, Node node)
    {
        if (!byName.TryGetValue(name, out var namesakes))
            byName[name] = namesakes = [];

        var definition = namesakes.Find(other => AreRelated(other.Type, type));
        if (definition is null)
        {
            definition = new Definition(name, type, node);
            namesakes.Add(definition);
            All.Add(definition);
        }
        else if (definition.Folders.Contains(folder))
        {
            throw node.Mistake($"'{name}' is already defined at {definition.Node.Location}");
        }
        else
        {
            // Two maps are merged; if either side is a list or a scalar, the upper node replaces
            // the lower one whole. The type may narrow to a subtype but never widens.
            definition.Node = node is MapNode map && definition.Node is MapNode under ? map.Over(under) : node;
            definition.Type = type.IsAssignableTo(definition.Type) ? type : definition.Type;
        }

        definition.Folders.Add(folder);
    }
}
