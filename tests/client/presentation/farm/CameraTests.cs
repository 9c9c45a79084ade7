/*
 * Checks the camera rig and the minimap on a ScreenFarm by dragging, scrolling and clicking, and
 * by calling the rig as a script would. Positions on the ground are compared through PointOf,
 * which gives the place on screen where a field is seen. Moves take time unless they are instant,
 * so the tests pass seconds before they read the pose.
 */
namespace Tarvel.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly ScreenFarm farm = new();

    private CameraController Rig => farm.Get<CameraController>();

    private Vector2 Middle => farm.Hand.Surface.Size / 2;

    public void Dispose() => farm.Dispose();

    [Fact]
    public void A_drag_carries_the_ground_selects_nothing_and_comes_to_rest()
    {
        var start = farm.PointOf("North");
        farm.Hand.Drag(Middle, Middle + new Vector2(-60, -40));
        // The first second lets the glide after the drag run out, and the next one shows that the
        // pose no longer changes.
        farm.Pass(1);
        var rest = Rig.Pose;
        farm.Pass(1);

        Assert.True(farm.PointOf("North").X < start.X - 50);
        Assert.Null(farm.Get<PlayerController>().CurrentSelected);
        Assert.Equal(rest, Rig.Pose);
    }

    [Fact]
    public void The_camera_stays_over_the_land_between_its_floor_and_its_ceiling()
    {
        var terrain = farm.Get<Stage>().Terrain;
        farm.Hand.MoveTo(Middle);
        farm.Hand.Scroll(500);
        farm.Pass(2);
        // At its floor the camera is 60 above the ground under its focus, so the terrain's height
        // is added.
        Assert.Equal(60 + terrain.HeightAt(Rig.Pose.Focus), Rig.Position.Y, .1f);
        // The target lies far outside the land, and the focus must be held within it.
        Rig.MoveCameraToPosition(new(9000, 0, -9000), instantMove: true);
        Assert.True(terrain.Contains(Rig.Pose.Focus));

        farm.Hand.Scroll(-500);
        farm.Pass(2);
        float highest = Rig.Position.Y;
        Rig.SetZoomLevel(-1, instantMove: true);
        Assert.True(Rig.Position.Y < highest / 4);
        // An instant move returns 0 seconds. The level of 1.5 must stop at the ceiling that
        // scrolling out reached.
        Assert.Equal(0, Rig.SetZoomLevel(1.5f, instantMove: true));
        Assert.Equal(highest, Rig.Position.Y, .1f);
    }

    [Fact]
    public void A_locked_camera_obeys_only_scripts_and_their_moves_cannot_be_interrupted()
    {
        var (start, target) = (Rig.Pose, farm.Field("South").Owner.WorldPosition);
        Rig.Locked = true;
        farm.Hand.Drag(Middle, Middle / 2);
        farm.Hand.Click("Minimap");
        // A plain move still returns a duration while the camera is locked, yet the pose must stay
        // as it was.
        Assert.True(Rig.MoveCameraToPosition(target) > 0);
        farm.Pass(1);
        Assert.Equal(start, Rig.Pose);

        // With isTuto the move passes the lock. Unlocking halfway must not let the click on North
        // select it or turn the camera aside.
        float seconds = Rig.MoveCameraToPosition(target, isTuto: true);
        Rig.Locked = false;
        farm.Hand.ClickAt(farm.PointOf("North"));
        farm.Pass(seconds + .1f);
        Assert.False(Rig.IsMovingWithTuto);
        Assert.Null(farm.Get<PlayerController>().CurrentSelected);
        Assert.True(Vector2.Distance(Middle, farm.PointOf("South")) < 2);
    }

    [Fact]
    public void The_minimap_sends_the_camera_where_it_is_touched_and_slides_away_once_for_a_double_click()
    {
        var map = farm.Hand.Find("Minimap").ScreenBounds;
        var ground = farm.Field("North").Owner.WorldPosition.Flat();
        // ToMap gives a share of the map, which is scaled to its size and added to its corner. On
        // a map of 200 by 100, a share of (.5, .25) is 100 right and 25 down.
        farm.Hand.ClickAt((Vector2)map.Location + farm.Get<CameraMinimap>().MiniMapFrame.ToMap(ground) * new Vector2(map.Width, map.Height));
        Assert.True(Vector2.Distance(ground, Rig.Pose.Focus) < 1);

        farm.Hand.Click("MinimapTab");
        // Show comes while the map is still sliding out, and must not bring it back: it has to end
        // beyond the left edge.
        farm.Get<Minimap>().Show();
        farm.Pass(1);
        Assert.True(farm.Hand.Find("Minimap").ScreenBounds.Right <= 0);
        farm.Hand.Click("MinimapTab");
        farm.Pass(1);
        Assert.Equal(map, farm.Hand.Find("Minimap").ScreenBounds);
    }

    [Fact]
    public void A_still_view_allocates_nothing()
    {
        farm.Sow("South");
        farm.Select("North");
        // Sowing and selecting put more on screen, and three seconds let animations settle before
        // allocations are counted.
        farm.Pass(3);
        Assert.Equal(0, Allocations.LeastOf(() =>
        {
            for (int frame = 0; frame < 30; frame++)
                farm.App.Tick(1 / 60f);
        }));
    }
}
