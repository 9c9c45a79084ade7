/*
 * Checks selection, the action ring, markers, name plates and the field map on a ScreenFarm. A tap
 * on a place sets the player's selection, which outlines a field and opens the ring, and a click
 * in the ring passes the operation and the place to the action windows. Markers and plates follow
 * places in the world, so those tests move the camera and let time pass before they read bounds.
 * Outlines are read through OutlineOf, which ticks first.
 */
namespace Tarvel.Tests;

public sealed class SelectionTests : IDisposable
{
    private readonly ScreenFarm farm = new();

    private PlayerController Player => farm.Get<PlayerController>();

    private ActionOverlay Ring => farm.Get<ActionOverlay>();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void A_tap_selects_and_outlines_a_place_and_one_on_open_ground_lets_it_go()
    {
        farm.Select("North");
        var owned = OutlineOf("North");
        farm.Select("East");
        // The window manager must follow the player's selection, though the tap went to the player
        // alone.
        Assert.Equal(farm.Field("East"), farm.Get<ActionWindowsManager>().CurrentSelected);
        Assert.Null(OutlineOf("North"));
        // The colour of the outline differs between North and East, so it tells more than that a
        // field is selected.
        Assert.NotEqual(owned!.Value, OutlineOf("East")!.Value);

        farm.Select("Barn");
        Assert.Equal(farm.App.Localization.Get(farm.Building("Barn").Archetype.LocalizedItemName), farm.Hand.Read("ActionRing/name"));
        farm.Hand.AssertTidy();
        farm.Hand.ClickAt(new(120, 200));
        Assert.Null(Player.CurrentSelected);
        Assert.False(Ring.OverlayIsActive);
    }

    [Fact]
    public void A_script_can_limit_or_block_the_selection_and_its_highlight_outlasts_the_pointer()
    {
        Player.UpdateSelectables([farm.Field("South")]);
        farm.Select("North");
        Assert.Null(Player.CurrentSelected);
        // South is among the selectables, so only the block can keep this tap from selecting it.
        Player.BlockInputsForTutorial = true;
        farm.Select("South");
        Assert.Null(Player.CurrentSelected);

        Player.BlockInputsForTutorial = false;
        farm.Field("South").Highlight(true);
        // With the hover highlight off, the pointer entering and leaving South must not clear the
        // outline that the script set.
        farm.Field("South").HighlightOnMouseOver = false;
        farm.Hand.MoveTo(farm.PointOf("South"));
        farm.Hand.MoveTo(farm.PointOf("North"));
        Assert.NotNull(OutlineOf("South"));
    }

    [Fact]
    public void The_ring_follows_locks_and_turns_and_hands_its_click_to_the_action_window()
    {
        var sow = Ring.HighlightedAction = farm.Operation("Sow");
        farm.Select("North");
        Assert.True(farm.Hand.Find("Sow").IsHighlighted());
        Assert.False(farm.Hand.Find("Cover").IsEnabled);
        // The ring is already open, and must take up the lock and its removal without a new
        // selection.
        Ring.AddLockedAction(sow);
        Assert.False(farm.Hand.Find("Sow").IsEnabled);
        Ring.RemoveLockedAction(sow);
        Assert.True(farm.Hand.Find("Sow").IsEnabled);

        farm.Sow("North");
        // A hundred weeks is past the growth time, so the crop is ripe after the next turn and the
        // ring marks its harvest as needed.
        farm.Field("North").WeeksSinceSeeding = 100;
        farm.NextTurn();
        Assert.NotNull(farm.Hand.TryFind("Harvest/needed"));
        farm.Hand.Click("Harvest");
        Assert.Equal((farm.Operation("Harvest"), farm.Field("North")), farm.Get<ActionWindowsManager>().CurrentAction);
        Assert.False(Ring.OverlayIsActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(30)]
    public void The_ring_holds_any_number_of_operations_on_screen_and_apart(int count)
    {
        var offer = farm.Building("Barn").ActionsAreActiveDictionnary;
        offer.Clear();
        // The label is long and the same for all, which makes the slots hard to fit at a count of
        // 30.
        for (int i = 0; i < count; i++)
            offer[new SOAction { ActionLocalizedName = LocalizedText.Plain("Renouveler le troupeau") }] = true;
        // Looking at South moves the barn away from the middle of the screen, so the ring cannot
        // count on equal room on all sides.
        farm.Get<CameraController>().MoveCameraToPosition(farm.Field("South").Owner.WorldPosition, instantMove: true);
        Ring.ShowButtons(farm.Building("Barn"));
        farm.Pass(.5f);

        var boxes = farm.Hand.Find("ActionRing").Children.OfType<Column>().Select(slot => slot.ScreenBounds).ToList();
        // The ring holds one column more than there are operations, and that one must keep clear
        // of the others too.
        Assert.Equal(count + 1, boxes.Count);
        // A box intersects itself, so a count of 1 means that it meets no other.
        Assert.All(boxes, box => Assert.True(SKRect.Create(1280, 720).Contains(box) && boxes.Count(box.IntersectsWith) == 1));
    }

    [Fact]
    public void Markers_are_painted_with_the_world_and_a_name_over_the_menu_bar_moves_above_its_place()
    {
        farm.Sow("South");
        farm.NextTurn();
        var rig = farm.Get<CameraController>();
        rig.MoveCameraToPosition(farm.Field("South").Owner.WorldPosition, instantMove: true);
        farm.Pass(.2f);
        var crop = farm.Hand.Find("Crop_South");
        farm.Hand.Surface.Render();
        var (x, y) = ((int)crop.ScreenBounds.MidX, (int)crop.ScreenBounds.MidY);
        Assert.True(crop.Canvas!.InWorld);
        // The marker's pixel is opaque in the world's bitmap and empty in the interface's, so it
        // is painted once and in the right layer.
        Assert.Equal((255, 0), (farm.Hand.Surface.WorldBitmap!.GetPixel(x, y).Alpha, farm.Hand.Surface.Bitmap.GetPixel(x, y).Alpha));

        // Just above the menu bar, where a name hung under the place would be cut, and just within its height, where one hung
        // just above would be cut too.
        var bar = farm.Get<MenuBar>().Content.ScreenBounds;
        var south = farm.Field("South").Owner.WorldPosition;
        foreach (float height in new[] { bar.Top - 8, bar.Top + 12 })
        {
            // Shifts the camera and returns how far South then lies below the wanted height on
            // screen, negative when it is above. The search below looks for the shift at which
            // this is zero.
            float Above(float shift)
            {
                rig.MoveCameraToPosition(south + new Vector3(0, 0, shift), instantMove: true);
                farm.Tick();
                return farm.PointOf("South").Y - height;
            }
            var (near, far) = (0f, 200f);
            // Equal signs mean that no zero lies between 0 and 200, so the search goes the other
            // way, down to -200.
            if (MathF.Sign(Above(near)) == MathF.Sign(Above(far)))
                far = -far;
            // Each halving keeps the half in which the sign changes. Twenty of them narrow 200
            // units to about .0002, far less than a pixel matters here.
            for (int halving = 0; halving < 20; halving++)
            {
                float mid = (near + far) / 2;
                (near, far) = MathF.Sign(Above(mid)) == MathF.Sign(Above(near)) ? (mid, far) : (near, mid);
            }
            // Called for its effect: the last probe may have left the camera at another shift.
            Above(near);
            farm.Hand.MoveTo(farm.PointOf("South"));
            farm.Pass(.2f);
            // Makes sure that the plate is South's before its place is judged.
            Assert.Equal(farm.Field("South"), Player.Hovered);
            var plate = farm.Get<NamePlate>().Content.ScreenBounds;
            Assert.False(plate.IntersectsWith(bar), $"{plate} meets the menu bar at {bar}");
            // Takes the pointer off the field, so the next height starts with a fresh hover.
            farm.Hand.MoveTo(new(640, 5));
            farm.Pass(.2f);
        }
    }

    [Fact]
    public void Markers_tell_of_growth_then_of_the_harvest_and_lead_to_their_field()
    {
        var south = farm.Field("South");
        farm.Sow("South");
        farm.NextTurn();
        Assert.Equal(south.WeeksSinceSeeding / south.Seed!.GrowthTimeInWeeks, ((Gauge)farm.Hand.Find("Crop_South/growth")).Value);
        Assert.Null(farm.Hand.TryFind("Crop_North"));

        south.WeeksSinceSeeding = 100;
        farm.NextTurn();
        // A ripe crop has no growth left to show, so its marker gives way to the one that asks for
        // the harvest.
        Assert.Null(farm.Hand.TryFind("Crop_South"));
        Assert.True(SKRect.Create(1280, 720).Contains(farm.Hand.Find("Needed_South").ScreenBounds));
        // Raises the event as the HUD's button would, and the camera must bring South to the
        // middle of the 1280 by 720 screen.
        farm.Get<UIManager>().ActionNeededClicked.Invoke();
        farm.Pass(1);
        Assert.True(Vector2.Distance(new(640, 360), farm.PointOf("South")) < 2);

        farm.Hand.Click("Needed_South");
        Assert.Equal(south, Player.CurrentSelected);
        farm.Launch("Harvest", "South");
        // The ring is closed before looking, and the marker must go with the harvest and not wait
        // for the next turn.
        Ring.HideButtons();
        farm.Tick();
        Assert.Null(farm.Hand.TryFind("Needed_South"));
    }

    [Fact]
    public void The_field_map_answers_only_within_the_outline_of_a_field_on_offer()
    {
        List<string> clicked = [];
        farm.Scene.Add(new Canvas(CanvasOrder.Window)).Root.Blocking().Add(new FieldMap(
            farm.Scene, field => field.Name == "East" ? FieldMapState.Offered : FieldMapState.Disabled, field => clicked.Add(field.Name)));
        // The map needs to be laid out before the bounds of its fields can be read.
        farm.Tick(2);

        var east = farm.Hand.Find("Field_East").ScreenBounds;
        var north = farm.Hand.Find("Field_North").ScreenBounds;
        // This point is inside the rectangle around East but outside its outline. The next click
        // is well within North, which is disabled, so neither may count.
        farm.Hand.ClickAt(new(east.Right - 2, east.Bottom - 2));
        farm.Hand.ClickAt(new(north.MidX, north.MidY));
        Assert.Empty(clicked);
        farm.Hand.Click("Field_East");
        Assert.Equal(["East"], clicked);
    }

    /// <summary>
    /// Gives null when the field has no outline. The tick lets the view take up a selection made
    /// just before.
    /// </summary>
    private Rgb? OutlineOf(string field)
    {
        farm.Tick();
        return farm.Get<FarmView>().GroundOf(farm.Field(field)).Area.Outline;
    }
}
