/*
 * Converts parsed nodes into values, choosing the route by the shape of the node and the declared
 * type. Bind handles a node found in place and Resolve a named definition; a scalar that names a
 * definition leads from one to the other, so binding recurses through references. ObjectBinder and
 * TemplateBinder do the construction and call back into Bind for member values. Created collects
 * what was made, with its place, for the later self-check.
 */
using System.Collections;

namespace Tarvel.Platform.Content;

/// <summary>Turns nodes into values of the types that members declare.</summary>
internal sealed class ValueBinder
{
    private readonly ContentLibrary library;
    private readonly Definitions definitions;
    private readonly ObjectBinder objects;
    private readonly TemplateBinder templates;

    public ValueBinder(ContentLibrary library, Definitions definitions)
    {
        this.library = library;
        this.definitions = definitions;
        objects = new ObjectBinder(library.Types, this);
        templates = new TemplateBinder(library.Types, definitions, objects);
    }

    public List<(object Value, ContentLocation Location)> Created { get; } = [];

    /// <param name="scope">The template object being filled, from which the names of other objects are looked up.</param>
    public object? Bind(Node node, Type type, SceneObject? scope)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // An empty value gives null for a class or a nullable int, but is a mistake for a plain
        // int.
        if (node is ScalarNode { Text: null })
            return type.IsValueType && underlying is null ? throw node.Mistake($"expected {Describe(type)}") : null;

        type = underlying ?? type;
        // The order of the arms matters: the object arm would take a dictionary's keys for member
        // names, and would make a component without attaching it to a scene object, so both are
        // caught before it.
        return node switch
        {
            TextNode text when type == typeof(LocalizedText) => new LocalizedText(text.Term),
            ScalarNode scalar => BindScalar(scalar, scalar.Text!, type, scope),
            ListNode list => BindList(list, type, scope),
            MapNode map when Collections.DictionaryTypes(type) is [var key, var value] => BindDictionary(map, type, key, value, scope),
            MapNode map when TemplateBinder.Handles(type) => templates.Inline(map, type, scope),
            MapNode map when !type.IsPrimitive && type != typeof(string) => BindObject(map, type, scope, definition: null),
            _ => throw node.Mistake($"expected {Describe(type)}"),
        };
    }

    /// <summary>Assets and templates are made once; any other named record is made anew for each of its users.</summary>
    public object Resolve(Definition definition, Type wanted)
    {
        definition.IsUsed = true;
        if (definition.Type.IsAssignableTo(typeof(Component)))
        {
            // One Template is kept however it is asked for; View then picks the prototype or
            // component that the caller wants.
            definition.Instance ??= templates.Define(definition.Name, definition.Node, definition.Type);
            return TemplateBinder.View((Template)definition.Instance, wanted);
        }

        // The asset may still be in the middle of being filled, when assets refer to each other in
        // a circle.
        if (definition.Instance is not null)
            return definition.Instance;
        // BindObject stores an instance only for assets, so other records reach this line again
        // and are rebuilt. A dictionary is left out because its map is its content, not its
        // members.
        if (definition.Node is MapNode map && Collections.DictionaryTypes(definition.Type) is null)
            return BindObject(map, definition.Type, null, definition);

        var value = Bind(definition.Node, definition.Type, null) ?? throw definition.Node.Mistake($"'{definition.Name}' is empty");
        // A definition written as a bare name, say b as "a", yields the asset a. That asset keeps
        // its own name and is cached for b as well; only a nameless asset takes the definition's
        // name.
        if (value is Asset asset)
            (asset.Name, definition.Instance) = (asset.Name == "" ? definition.Name : asset.Name, asset);
        return value;
    }

    public T Note<T>(T value, Node node) where T : notnull
    {
        Created.Add((value, node.Location));
        return value;
    }

    private static string Describe(Type type) => type switch
    {
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(int) => "a whole number",
        _ when type == typeof(string) => "a name or a plain text",
        { IsPrimitive: true } => "a number",
        _ when Collections.DictionaryTypes(type) is not null => "a map",
        _ when Collections.ElementType(type) is not null => "a list",
        _ => $"a {type.Name}",
    };

    private object BindScalar(ScalarNode node, string text, Type type, SceneObject? scope)
    {
        if (type == typeof(string))
            return text;
        if (type == typeof(PictureName))
            return Note(new PictureName(text), node);
        if (type == typeof(ModelName))
            return Note(new ModelName(text), node);
        if (type == typeof(LocalizedText))
            return library.Terms.ContainsKey(text) ? Note(new LocalizedText(text), node) : throw node.Mistake($"no term is named '{text}'");
        if (type.IsEnum)
            return ParseEnum(node, text, type);

        // Neighbours come first, so an object in the tree hides a shared definition of the same
        // name. Parsing comes last, so a parsable class is looked up by name before its text is
        // parsed.
        if (scope is not null && TemplateBinder.FindNear(scope, text, type) is { } neighbour)
            return neighbour;
        if (!type.IsValueType && definitions.Find(text, type, node.Location) is { } definition)
            return Resolve(definition, type);
        if (library.Types.ShapeOf(type).Parse is { } parse)
            return Parse(node, text, type, parse);
        throw node.Mistake(type.IsValueType || type.IsAssignableTo(typeof(IEnumerable))
            ? $"expected {Describe(type)}"
            : $"no {type.Name} is named '{text}'");
    }

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined turns away a 7 that the enum lacks. Joined flags
    /// such as "A, B" may have no single name for their sum, so a comma lets them through.
    /// </summary>
    private static object ParseEnum(Node node, string text, Type type) =>
        Enum.TryParse(type, text, ignoreCase: true, out var value) && (Enum.IsDefined(type, value) || text.Contains(','))
            ? value
            : throw node.Mistake($"expected {Describe(type)}, not '{text}'");

    private object Parse(Node node, string text, Type type, Func<string, object> parse)
    {
        // Overflow counts as a mistake in content too, such as 300 for a byte.
        try
        {
            return type.IsPrimitive ? parse(text) : Note(parse(text), node);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            throw node.Mistake($"expected {Describe(type)}, not '{text}'" + (type.IsPrimitive ? "" : $" ({exception.Message})"));
        }
    }

    private object BindList(ListNode node, Type type, SceneObject? scope)
    {
        // Vectors are not collections, so they are matched by exact count: [1, 2] fits a Vector2
        // and is refused for a Vector3.
        if (type == typeof(Vector2) || type == typeof(Vector3))
        {
            return node.Items.ConvertAll(item => (float)Bind(item, typeof(float), scope)!) switch
            {
                [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
                [var x, var y, var z] when type == typeof(Vector3) => (object)new Vector3(x, y, z),
                _ => throw node.Mistake(type == typeof(Vector2) ? "expected [x, y]" : "expected [x, y, z]"),
            };
        }

        var element = Collections.ElementType(type) ?? throw node.Mistake($"expected {Describe(type)}, not a list");
        return Collections.MakeList(type, element, node.Items.ConvertAll(item => Bind(item, element, scope)));
    }

    private IDictionary BindDictionary(MapNode node, Type type, Type keyType, Type valueType, SceneObject? scope)
    {
        var dictionary = Collections.MakeDictionary(type, keyType, valueType);
        // Keys are bound like any scalar, at the place of their value, so they may be enum members
        // or names. Keys that bind to equal values overwrite: "1" and "01" as int leave only the
        // later entry.
        foreach (var (key, value) in node.Entries)
            dictionary[BindScalar(new ScalarNode(value.Location, key), key, keyType, scope)] = Bind(value, valueType, scope);
        return dictionary;
    }

    private object BindObject(MapNode written, Type expected, SceneObject? scope, Definition? definition)
    {
        // Expand must come first: it may narrow the type to construct, and it adds inherited keys
        // that the constructor may need.
        var (type, map) = definitions.Expand(written, expected);
        var (instance, remaining) = objects.Construct(map, type, scope);
        if (instance is Asset named && definition is not null)
        {
            // Known before it is filled, so that assets may refer to one another.
            named.Name = definition.Name;
            definition.Instance = named;
        }

        // Members are set after the name, so a "name" key left in the map replaces the
        // definition's name.
        objects.Fill(instance, remaining, scope);
        (instance as Asset)?.OnLoaded();
        return instance;
    }
}
