/*
 * Runs the desktop host against a real X display, once for its output and once for its input. The
 * first test compares patched redraws with a full one, pixel by pixel; the second sends xdotool
 * events and steps the host by hand until the game shows their effect. Both run in the virtual
 * screen's collection, so they take turns on one pointer, keyboard and display.
 */
namespace Tarvel.Tests.Desktop;

[Collection(nameof(VirtualScreen))]
public sealed class HostTests(VirtualScreen screen)
{
    [ScreenFact]
    public void What_is_redrawn_in_patches_ends_up_as_a_picture_drawn_afresh()
    {
        using var host = new DesktopHost();
        using var game = new TestApp();
        game.Device.SetMode(640, 360, false);
        host.Show(game.App);
        var scenery = Scenery.Build(new Landscape { size = 320 }, [[new(5, -25), new(45, -25), new(45, 5), new(5, 5)]], []);
        game.Scene.Add(scenery.Stage);
        var camera = game.Scene.Add(new Camera());
        camera.Overlook(Vector3.Zero, 130);
        var barn = game.Scene.Add(new Model { Mesh = ModelCatalog.MeshOf("Barn"), IsStatic = true });
        var tractor = game.Scene.Add(new Model { Mesh = ModelCatalog.MeshOf("RedTractor") });
        (barn.Owner.Position, tractor.Owner.Position, tractor.Owner.Scale) = (new(-25, 0, 0), new(0, 0, 15), new(2));

        // The changes are applied in turn to the same scene and pile up, so their order counts:
        // the outline must be set before it can be cleared, and the barn is already a silo when
        // the quality changes.
        Action[] changes =
        [
            () => tractor.Owner.Position += new Vector3(12, 0, 0),
            () => scenery.Fields[0].Paint(GroundLayer.Bare),
            () => scenery.Fields[0].Area.Outline = Rgb.White,
            () => barn.Outline = Rgb.White,
            () => barn.Outline = null,
            () => scenery.Fields[0].Plant(new(Crop.Maize, 3)),
            () => barn.Mesh = ModelCatalog.MeshOf("Silo"),
            () => game.Device.Quality = 2,
            () => game.Device.SetMode(501, 403, false),
            () => tractor.Owner.SetActive(false),
            () => scenery.Stage.Look.CopyFrom(Palette.SnowLook()),
        ];
        foreach (var (step, change) in changes.Index())
        {
            host.Draw();
            using var before = host.Capture();
            change();
            // Only the first of these frames follows the change directly; a patch that is missing
            // or wrong after three counts as stale.
            for (int frame = 0; frame < 3; frame++)
                host.Draw();
            using var patched = host.Capture();

            // A photograph leaves nothing cached.
            camera.Photograph(8, 8).Dispose();
            using var afresh = host.Capture();
            // Guards the next check: a change that altered nothing on screen would leave no stale
            // pixels either, and pass for nothing.
            Assert.True(Differences(before, patched) > 100, $"change {step} does not show");
            Assert.True(Differences(patched, afresh) == 0, $"change {step} left {Differences(patched, afresh)} stale pixels");
        }
    }

    [ScreenFact]
    public void The_real_mouse_and_keyboard_reach_the_game_in_order_and_no_fast_click_is_lost()
    {
        using var folder = new TemporaryFolder();
        using var host = new DesktopHost();
        var log = new MemoryLog();
        var device = new DesktopDevice(folder.Path, host.Display, [], log);
        using var app = new Application(device, TestContent.Tiny, log, seed: 1);
        host.Show(app);
        var (input, clicks) = (TextInput(), 0);
        var button = new Button().Height(200).OnClick(() => clicks++);
        app.Persistent.Add(new Canvas()).Root.Add(Column(button, input));
        // Until a frame has laid the widgets out, their bounds give no place to aim the mouse at.
        RunUntil(() => input.Size != Vector2.Zero);

        // All of these land within one frame.
        screen.Xdotool($"search --sync --onlyvisible --name Tarvel windowfocus --sync {MoveTo(button)} click --repeat 20 --delay 1 1");
        screen.Xdotool($"{MoveTo(input)} click 1");
        RunUntil(() => InterfaceSurface.Of(app).WantsTextInput);
        Assert.Equal(20, clicks);

        // Typing b, l, e, Backspace, a leaves "bla", which is selected and copied; End drops the
        // selection, so the paste appends and gives "blabla" instead of replacing the text.
        screen.Xdotool("key b l e BackSpace a ctrl+a ctrl+c End ctrl+v");
        RunUntil(() => input.Text == "blabla");
        Assert.Equal("bla", device.Clipboard);

        host.Display.SetMode(800, 450, fullScreen: false);
        RunUntil(() => InterfaceSurface.Of(app).PixelSize == new Vector2(800, 450));
        Assert.Empty(log.Errors);

        // Nothing else advances the game here: each try updates by 0.02 s and draws before it
        // asks, and the test fails after a minute.
        void RunUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                host.Update(.02f);
                host.Draw();
                return done();
            },
            TimeSpan.FromMinutes(1)));
    }

    private static string MoveTo(Widget widget) => $"mousemove {(int)widget.ScreenBounds.MidX} {(int)widget.ScreenBounds.MidY}";

    /// <summary>
    /// Counts pixels whose green and red differences add up to more than 4: 2 and 2 pass as equal,
    /// 3 and 2 do not. Zip pairs by index and stops at the shorter picture.
    /// </summary>
    private static int Differences(SKBitmap a, SKBitmap b) =>
        a.Pixels.Zip(b.Pixels)
            .Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) + Math.Abs(pair.First.Red - pair.Second.Red) > 4);
}
