namespace Tarvel.Living;

/// <summary>Blades or sails that turn in the wind, on masts that are among the landscape's props.</summary>
public sealed class Rotors : Population
{
    /// <summary>The foot of each mast.</summary>
    public List<Vector2> at = [];

    /// <summary>Where the hub is, in the mast's own frame.</summary>
    public Vector3 hub;

    /// <summary>The degrees by which the masts are turned.</summary>
    public float yaw;

    internal override List<SceneObject> Populate(SceneObject parent, Scenery scenery)
    {
        var home = parent.AddChild(nameof(Rotors));
        foreach (var (index, foot) in at.Index())
        {
            var mesh = Arts[index % Arts.Length].Mesh;
            var rotor = home.AddChild("Rotor");
            rotor.Position = Vector3.Transform(hub, Kit.Pose(scenery.Stage.Terrain.PointAt(foot), float.DegreesToRadians(yaw), scale));
            rotor.Rotation = new(0, yaw, home.Scene!.App.CosmeticRandom.Range(0, 360));
            rotor.Scale = new(scale);
            rotor.Add(new Model { Mesh = mesh });
            rotor.Add(new Spin(float.RadiansToDegrees(speed / (mesh.Bounds.Size.Y / 2 * scale))));
        }

        return [home];
    }

    private sealed class Spin(float degreesPerSecond) : Component
    {
        protected override void OnUpdate() =>
            Owner.Rotation = Owner.Rotation with { Z = (Owner.Rotation.Z - degreesPerSecond * App.Time.Delta) % 360 };
    }
}
