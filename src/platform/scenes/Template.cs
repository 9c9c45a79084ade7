namespace Tarvel.Platform.Scenes;

/// <summary>A recipe for a tree of scene objects. Every instance is made afresh.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>An instance that joins no scene, kept to read the template's configured values from.</summary>
    public SceneObject Prototype => field ??= Create();

    public static Template Of(Component prototype) =>
        prototype.Owner.Template ?? throw new InvalidOperationException($"{prototype.Name} is not the root of a template");

    /// <summary>Makes an instance that is in no scene yet, so that it can be adjusted before its hooks run.</summary>
    public SceneObject Create()
    {
        var root = new SceneObject(name) { Template = this };
        build(root);
        return root;
    }
}
