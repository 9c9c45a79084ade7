namespace Tarvel.Platform.World;

/// <summary>A scene's 3D world: its terrain, what stands and moves on it, and its look. A host draws it; it needs none.</summary>
public sealed class Stage(Terrain terrain) : Component
{
    private readonly List<Fixture> fixtures = [];
    private readonly List<Model> models = [];
    private readonly List<Collider> colliders = [];
    private Bounds changed = Bounds.Empty;

    public Terrain Terrain => terrain;
    public Look Look { get; } = new();

    /// <summary>The camera that the window shows: the scene's first, until another is set.</summary>
    public Camera? Camera
    {
        get => field is { IsDestroyed: false } ? field : Scene.Find<Camera>();
        set;
    }

    /// <summary>All that stands still: the scenery, and the static models as of the last <see cref="TakeChanges"/>.</summary>
    public IReadOnlyList<Fixture> Fixtures => fixtures;

    /// <summary>The models on active objects.</summary>
    public IReadOnlyList<Model> Models => models;

    /// <summary>Adds a piece of scenery whose vertices are already where they belong.</summary>
    public Fixture Add(Mesh mesh) => Add(new Fixture(mesh, Matrix4x4.Identity));

    public void Remove(Fixture fixture)
    {
        if (fixtures.Remove(fixture))
            NoteChange(fixture);
    }

    /// <summary>The nearest thing that a ray meets on any of some layers, of which <see cref="Terrain.Layer"/> may be one.</summary>
    public RaycastHit? Raycast(Ray ray, params ReadOnlySpan<string> layers)
    {
        RaycastHit? nearest = null;
        if (layers.Contains(Terrain.Layer) && terrain.Heights.Raycast(ray, out float toGround))
            nearest = new(ray.At(toGround), toGround, null);
        foreach (var collider in colliders)
        {
            if (layers.Contains(collider.Layer) && collider.Hit(ray, terrain) is { } distance && !(nearest?.Distance < distance))
                nearest = new(ray.At(distance), distance, collider);
        }

        return nearest;
    }

    /// <summary>For the renderer: catches up with the static models, and gives the space where fixtures came or went.</summary>
    public Bounds TakeChanges()
    {
        foreach (var model in models)
            Settle(model, model.IsStatic ? model.Mesh : null);
        var taken = changed;
        changed = Bounds.Empty;
        return taken;
    }

    protected override void OnCreate()
    {
        foreach (var model in Scene.FindAll<Model>().Where(model => model.Owner.IsActiveInHierarchy))
            Join(model);
        foreach (var collider in Scene.FindAll<Collider>().Where(collider => collider.Owner.IsActiveInHierarchy))
            Join(collider);
    }

    internal void Join(Model model)
    {
        if (!models.Contains(model))
            models.Add(model);
    }

    internal void Join(Collider collider)
    {
        if (!colliders.Contains(collider))
            colliders.Add(collider);
    }

    internal void Leave(Model model)
    {
        models.Remove(model);
        Settle(model, null);
    }

    internal void Leave(Collider collider) => colliders.Remove(collider);

    private void Settle(Model model, Mesh? mesh)
    {
        if (mesh == model.Fixture?.Mesh && (mesh is null || model.Fixture!.Pose == model.Owner.LocalToWorld))
            return;
        if (model.Fixture is not null)
            Remove(model.Fixture);
        model.Fixture = mesh is null ? null : Add(new Fixture(mesh, model.Owner.LocalToWorld));
    }

    public Fixture Add(Fixture fixture)
    {
        fixtures.Add(fixture);
        NoteChange(fixture);
        return fixture;
    }

    private void NoteChange(Fixture fixture)
    {
        changed = changed.Include(fixture.Bounds);
        if (fixture.Mesh.Occluders.IsEmpty)
            return;
        var region = terrain.RegionOf(fixture.Bounds.Min.Flat(), fixture.Bounds.Max.Flat(), Occluder.MaxReach + 1);
        terrain.Occlusion.Reset(region);
        foreach (var standing in fixtures)
            terrain.Occlusion.Stamp(standing.Mesh, standing.Pose, region, forGood: false);
    }
}
