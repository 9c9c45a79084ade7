namespace Tarvel.Platform.Scenes;

/// <summary>A named node of a scene's tree, with a place in the world and the components that give it behaviour.</summary>
public sealed class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Null until the object, or one of its ancestors, is added to a scene.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>The template that this object is the root of an instance of, if any.</summary>
    public Template? Template { get; internal set; }

    public bool IsActive { get; private set; } = true;
    public bool IsActiveInHierarchy => IsActive && (Parent?.IsActiveInHierarchy ?? true);

    /// <summary>Metres from the parent; y is up.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Degrees around x, y and z.</summary>
    public Vector3 Rotation { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public Vector3 WorldPosition => Parent is null ? Position : Vector3.Transform(Position, Parent.LocalToWorld);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var radians = Rotation * (MathF.PI / 180);
            var local = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            local.Translation = Position;
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        SyncActivation();
    }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Scene?.Admit([component]);
        return component;
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>Adopts a new tree, which joins this object's scene, or moves an object that is already in it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        if (child.Scene is null && Scene is not null)
        {
            var joining = child.SelfAndDescendants().ToList();
            joining.ForEach(joiner => joiner.Scene = Scene);
            Scene.Admit(joining.SelectMany(joiner => joiner.components));
        }
        else
        {
            child.SyncActivation();
        }

        return child;
    }

    public SceneObject Instantiate(Template template) => AddChild(template.Create());

    /// <summary>Makes a live instance of the template that a prototype stands for, and returns the prototype's counterpart in it.</summary>
    public T Instantiate<T>(T prototype) where T : Component => Instantiate(Template.Of(prototype)).Get<T>()!;

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public IEnumerable<T> GetAll<T>() => components.OfType<T>();

    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>The matching components of this object and of all below it, active or not, depth first.</summary>
    public IEnumerable<T> GetAllInChildren<T>() => SelfAndDescendants().SelectMany(item => item.GetAll<T>());

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public IEnumerable<SceneObject> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys the object and all below it, at once.</summary>
    public void Destroy()
    {
        foreach (var component in GetAllInChildren<Component>().ToList())
            component.Dismantle();
        Parent?.children.Remove(this);
        Parent = null;
        Scene?.NoteRemoval();
    }

    public override string ToString() => Name;

    // Indexed loops, since a hook may add to either list.
    private void SyncActivation()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].SyncActivation();
        for (var i = 0; i < children.Count; i++)
            children[i].SyncActivation();
    }
}
