namespace Tarvel.Platform.Content;

/// <summary>
/// Builds trees of scene objects. An object's map holds the members of its main component, and beside them "with"
/// (further components), "children", "position", "rotation", "scale" and "active".
/// </summary>
internal sealed class TemplateBinder(ContentTypes types, Definitions definitions, ObjectBinder objects)
{
    private static readonly string[] ObjectKeys = ["with", "children", "position", "rotation", "scale", "active"];

    public static bool Handles(Type type) =>
        type == typeof(Template) || type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component));

    /// <summary>A template as a member of the given type holds it: itself, its prototype, or the prototype's component.</summary>
    public static object View(Template template, Type type) => type == typeof(Template) ? template : Pick(template.Prototype, type)!;

    /// <summary>The nearest object of a name in the tree being built, or its component of the given type.</summary>
    public static object? FindNear(SceneObject scope, string name, Type type)
    {
        if (!Handles(type))
            return null;
        for (var level = scope; level is not null; level = level.Parent)
        {
            var namesakes = level.SelfAndDescendants().Where(item => item.Name == name);
            if (namesakes.Select(item => Pick(item, type)).OfType<object>().FirstOrDefault() is { } match)
                return match;
        }

        return null;
    }

    public Template Define(string name, Node node, Type mainType) => new(name, root => Build(root, node, mainType));

    /// <summary>An object written in place: a child of the object that holds it, or a nameless template in an asset.</summary>
    public object Inline(MapNode map, Type type, SceneObject? scope)
    {
        var mainType = type.IsAssignableTo(typeof(Component)) ? type : typeof(Component);
        var name = map.Tag ?? type.Name;
        if (scope is null || type == typeof(Template))
            return View(Define(name, map, mainType), type);

        var child = scope.AddChild($"{scope.Name}/{name}{scope.Children.Count}");
        Build(child, map, mainType);
        return Pick(child, type)!;
    }

    private static object? Pick(SceneObject item, Type type) =>
        type == typeof(SceneObject) ? item : item.Components.FirstOrDefault(type.IsInstanceOfType);

    // The whole tree stands before any member is set, so that its objects may name one another in any order.
    private void Build(SceneObject root, Node node, Type mainType)
    {
        var unfilled = new List<(Component Component, MapNode Map)>();
        Lay(root, node, mainType, unfilled);
        foreach (var (component, map) in unfilled)
            objects.Fill(component, map, component.Owner);
    }

    private void Lay(SceneObject item, Node node, Type mainType, List<(Component, MapNode)> unfilled)
    {
        var (type, map) = definitions.Expand(AsMap(node), mainType);
        var members = types.ShapeOf(type).Members;
        bool IsObjectKey(string key) => ObjectKeys.Contains(key) && !members.ContainsKey(key);

        var main = map.Without(IsObjectKey);
        if (type != typeof(Component) || main.Entries.Count > 0)
            AddComponent(item, main, type, unfilled);
        foreach (var (key, value) in map.Entries.Where(entry => IsObjectKey(entry.Key)))
            Apply(item, key, value, unfilled);
    }

    private void Apply(SceneObject item, string key, Node value, List<(Component, MapNode)> unfilled)
    {
        switch (key)
        {
            case "with":
                foreach (var extra in (value as ListNode ?? throw value.Mistake("expected a list of components")).Items)
                {
                    var (type, map) = definitions.Expand(AsMap(extra), typeof(Component));
                    AddComponent(item, map, type, unfilled);
                }

                break;
            case "children":
                foreach (var (name, child) in (value as MapNode ?? throw value.Mistake("expected named objects")).Entries)
                    Lay(item.AddChild(name), child, typeof(Component), unfilled);
                break;
            case "position":
                item.Position = objects.Read<Vector3>(value);
                break;
            case "rotation":
                item.Rotation = objects.Read<Vector3>(value);
                break;
            case "scale":
                item.Scale = objects.Read<Vector3>(value);
                break;
            default:
                item.SetActive(objects.Read<bool>(value));
                break;
        }
    }

    private void AddComponent(SceneObject item, MapNode map, Type type, List<(Component, MapNode)> unfilled)
    {
        var (instance, remaining) = objects.Construct(map, type, item);
        unfilled.Add((item.Add((Component)instance), remaining));
    }

    /// <summary>A bare name is short for "like: name".</summary>
    private static MapNode AsMap(Node node) => node switch
    {
        MapNode map => map,
        ScalarNode { Text: not null } => new MapNode(node.Location, new() { ["like"] = node }),
        _ => throw node.Mistake("expected an object, or the name of a template"),
    };
}
