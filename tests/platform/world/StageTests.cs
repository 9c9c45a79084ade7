/*
 * Checks the geometry of a stage on a wavy terrain of 256 by 256 cells centred on the origin:
 * camera projection, ray hits, baked shade and painted cells. Each test gets a new application
 * with no scene loaded, so the stage and its objects join the persistent scene. Changes are
 * collected until they are taken, and taking them clears them; the last two tests rely on this to
 * see what a single step has touched.
 */
using Tarvel.Platform.World;

namespace Tarvel.Tests.World;

public sealed class StageTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Stage stage;

    public StageTests() => stage = app.Scene.Add(new Stage(new Terrain(256, p => 6 * MathF.Sin(p.X / 20) * MathF.Cos(p.Y / 30))));

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The last case looks straight down with an orthographic camera; a null size means
    /// perspective.
    /// </summary>
    [Theory]
    [InlineData(46, 28, null)]
    [InlineData(30, -140, null)]
    [InlineData(90, 0, 80f)]
    public void A_ray_through_the_pixel_of_a_ground_point_comes_down_on_that_point(float pitch, float yaw, float? orthographicSize)
    {
        var camera = app.Scene.Add(new Camera { OrthographicSize = orthographicSize });
        camera.Overlook(new(5, 0, -8), 120, pitch, yaw);
        // The point looked at must fall on the centre of a screen of 1280 by 720.
        Assert.Equal(0, Vector2.Distance(new(640, 360), camera.WorldToScreen(new(5, 0, -8)).AsVector2()), .1);

        var point = stage.Terrain.PointAt(new(31, -17));
        var screen = camera.WorldToScreen(point);
        var hit = stage.Raycast(camera.ScreenToRay(new(screen.X, screen.Y)), Terrain.Layer);
        Assert.Equal(0, Vector3.Distance(point, hit!.Value.Point), .02);

        // The renderer's matrix must put the point on that same pixel.
        var clip = Vector4.Transform(point, camera.Viewpoint.ViewProjection(1280 / 720f));
        // Dividing by W gives -1 to 1 across the screen, so 0 lands on pixel 640. The height is
        // turned over because pixels count downwards.
        Assert.Equal(screen.X, (clip.X / clip.W + 1) * 640, .1);
        Assert.Equal(screen.Y, (1 - clip.Y / clip.W) * 360, .1);
    }

    [Fact]
    public void Rays_hit_the_nearest_active_collider_of_the_layers_asked_for()
    {
        var barn = app.Scene.Add(new BoxCollider { Layer = "Building", Center = new(0, 10, 0), Size = new(30, 4, 4) });
        // The quarter turn lays the long side along Z, so the barn covers X from -2 to 2 and Z
        // from -15 to 15. That is why (0, 12) hits it and (12, 0) does not.
        barn.Owner.Rotation = new(0, 90, 0);
        var field = app.Scene.Add(new AreaCollider(new([new(-20, -20), new(20, -20), new(20, 20), new(-20, 20)])) { Layer = "Parcel" });
        Collider? Under(float x, float z, params string[] layers) => stage.Raycast(new(new(x, 99, z), -Vector3.UnitY), layers)?.Collider;

        // The barn floats above the field and is met first, whatever the order of the layers.
        Assert.Same(barn, Under(0, 12, "Parcel", "Building"));
        Assert.Same(field, Under(0, 12, "Parcel"));
        Assert.Same(field, Under(12, 0, "Building", "Parcel"));
        Assert.Null(Under(30, 0, "Building", "Parcel"));
        barn.Owner.SetActive(false);
        Assert.Null(Under(0, 12, "Building"));
        // The terrain reaches only 128 from its centre, so a ray at 500 finds no ground.
        Assert.Null(stage.Raycast(new(new(500, 99, 0), -Vector3.UnitY), Terrain.Layer));
        Assert.Null(stage.Raycast(new(new(0, 99, 0), Vector3.UnitY), Terrain.Layer));
    }

    [Fact]
    public void A_static_model_darkens_the_ground_where_it_stands_and_nowhere_once_it_is_hidden()
    {
        var builder = new MeshBuilder();
        // Two opposite corners are enough to give the mesh its bounds; the occluder casts the
        // shade.
        builder.Add(new(-3, 0, -3), default, default, Vector3.One);
        builder.Add(new(3, 5, 3), default, default, Vector3.One);
        builder.Add(new Occluder(default, new(3), Vector2.UnitX, 5, IsRound: false));
        var model = app.Scene.Add(new Model { Mesh = builder.Build(), IsStatic = true });
        bool IsDarkAt(float x) => stage.Terrain.Shade[stage.Terrain.IndexOf(new(x, 0))].OpenSky < 128;

        Assert.False(stage.TakeChanges().IsEmpty);
        Assert.True(stage.TakeChanges().IsEmpty);
        Assert.True(IsDarkAt(0));

        model.Owner.Position = new(40, 0, 0);
        var changed = stage.TakeChanges();
        // The region spans both places: the old one from -3 to 3 and the new one from 37 to 43,
        // since the ground left behind must be lightened again.
        Assert.Equal((-3, 43), (changed.Min.X, changed.Max.X));
        Assert.Equal((false, true), (IsDarkAt(0), IsDarkAt(40)));

        model.Owner.SetActive(false);
        Assert.False(stage.TakeChanges().IsEmpty);
        Assert.Empty(stage.Fixtures);
        Assert.All(stage.Terrain.Shade, texel => Assert.Equal(255, texel.OpenSky));
    }

    [Fact]
    public void Painting_dirties_only_the_cells_that_change_and_keeps_layer_and_detail_apart()
    {
        var terrain = stage.Terrain;
        int[] cells = [terrain.IndexOf(new(0, 0)), terrain.IndexOf(new(9, 4))];
        terrain.PaintLayer(cells, 5);
        terrain.PaintDetail(cells, new(140, 7, Flowering: true));
        // Adding half of 256 turns (0, 0) into cell 128, 128 and (9, 4) into 137, 132. The upper
        // bounds are exclusive, hence 138 and 133.
        Assert.Equal(new CellRegion(128, 128, 138, 133), terrain.TakeDirty());

        terrain.PaintLayer(cells, 5);
        // Painting the layer that is already there changes nothing, so no cell becomes dirty.
        Assert.True(terrain.TakeDirty().IsEmpty);
        terrain.PaintLayer(cells, 2);
        Assert.Equal((2, new Detail(140, 7, true)), (terrain.Cells[cells[1]].Layer, terrain.Cells[cells[1]].Detail));
    }
}
