using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvel.Platform.Content;

/// <summary>The content on disk. Each folder is parsed once and never changes, so applications may share a library.</summary>
public sealed class ContentLibrary(string root, params Assembly[] assemblies)
{
    public const string Common = "common";

    private readonly ConcurrentDictionary<string, Lazy<ContentFolder>> folders = new();
    private readonly ConcurrentDictionary<string, Translation> terms = new();

    internal ContentTypes Types { get; } = new([typeof(ContentLibrary).Assembly, .. assemblies]);

    /// <summary>The terms of every folder read so far.</summary>
    public IReadOnlyDictionary<string, Translation> Terms => terms;

    /// <summary>The folders right under one, such as "packs/beekeeping" under "packs".</summary>
    public IReadOnlyList<string> FoldersIn(string parent)
    {
        var path = Path.Combine(root, parent);
        return Directory.Exists(path)
            ? [.. Directory.GetDirectories(path).Select(folder => $"{parent}/{Path.GetFileName(folder)}").Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>Fresh objects for the common folder with the given ones laid over it, the last on top.</summary>
    public ContentSet Open(params IEnumerable<string> layers) => new(this, layers.Prepend(Common).Select(Read));

    /// <summary>Makes a folder's terms known without creating any of its objects.</summary>
    public void LoadTerms(string folder) => Read(folder);

    private ContentFolder Read(string name) => folders.GetOrAdd(name, _ => new Lazy<ContentFolder>(() =>
    {
        var folder = ContentFolder.Read(root, name);
        foreach (var (term, translation) in folder.Terms)
            terms[term] = translation;
        return folder;
    })).Value;
}
