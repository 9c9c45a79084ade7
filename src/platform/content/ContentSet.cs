namespace Tarvel.Platform.Content;

/// <summary>
/// The objects of some layers of content. Each is created when first asked for, so a scenario picks from the common
/// definitions just by naming them. Dropping the set releases them all.
/// </summary>
public sealed class ContentSet
{
    private readonly Definitions definitions;
    private readonly ValueBinder binder;

    internal ContentSet(ContentLibrary library, IEnumerable<ContentFolder> layers)
    {
        definitions = new Definitions(library.Types, layers);
        binder = new ValueBinder(library, definitions);
    }

    /// <summary>Every object, picture name, model name and text created so far, with the place it was read from.</summary>
    public IEnumerable<(object Value, ContentLocation Location)> Created => binder.Created;

    /// <summary>An asset, a template, or the prototype of a template's main component.</summary>
    public T Get<T>(string name) where T : class =>
        Find<T>(name) ?? throw new ContentException(new("content", 0), $"no {typeof(T).Name} is named '{name}'");

    public T? Find<T>(string name) where T : class => (T?)Find(name, typeof(T));

    public object? Find(string name, Type type) =>
        definitions.Find(name, type, new("content", 0)) is { } definition ? binder.Resolve(definition, type) : null;

    /// <summary>All the definitions of a type in file order, or only those that one folder gives or overrides.</summary>
    public List<T> All<T>(string? folder = null) where T : class =>
        [.. definitions.All
            .Where(definition => definition.Type.IsAssignableTo(typeof(T)) && (folder is null || definition.Folders.Contains(folder)))
            .Select(definition => (T)binder.Resolve(definition, typeof(T)))];

    /// <summary>The definitions that nothing has asked for or inherited from so far.</summary>
    public IEnumerable<(string Name, Type Type, ContentLocation Location)> Unused() =>
        definitions.All.Where(definition => !definition.IsUsed).Select(definition => (definition.Name, definition.Type, definition.Origin));

    /// <summary>Runs the self-check of everything created so far.</summary>
    public void Check(ContentReport report)
    {
        foreach (var (name, location) in definitions.UnknownSections)
        {
            report.Location = location;
            report.Fault($"no type is named '{name}'");
        }

        foreach (var (value, location) in Created.ToList())
        {
            report.Location = location;
            (value as IInitializationTestable)?.InitilizationTest(report);
        }

        report.Location = null;
    }
}
