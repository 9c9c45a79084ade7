using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Tarvel.Tests.Desktop;

[Collection(nameof(VirtualScreen))]
public sealed class ExecutableTests(VirtualScreen screen) : IDisposable
{
    private const int Terminate = 15;

    private readonly TemporaryFolder home = new();
    private readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(3));
    private Process? game;

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        home.Dispose();
    }

    [ScreenFact]
    public async Task The_game_starts_from_any_folder_takes_clicks_and_closes_with_no_error()
    {
        var started = Start(("DISPLAY", screen.Display));
        Assert.StartsWith("[Information]", await started.StandardOutput.ReadLineAsync(patience.Token));
        screen.Xdotool("search --sync --onlyvisible --name Tarvel mousemove 640 360 click --repeat 20 --delay 50 1");

        await QuitAsync(started);
    }

    /// <summary>
    /// Drags as a hand on the system's own mouse does, with the buttons and places of the 1280x720 canvas: the music's
    /// volume in the settings, then the farm, then the wheel that zooms, which a virtual pointer reports as buttons.
    /// </summary>
    [ScreenFact]
    public async Task A_real_drag_moves_a_slider_and_the_farm_and_the_wheel_zooms()
    {
        string preferences = Path.Combine(home.Path, "Tarvel", "preferences.json");
        Directory.CreateDirectory(Path.GetDirectoryName(preferences)!);
        File.WriteAllText(preferences, """{"LanguagePlayerPref":"0","LocalAnalyticsConsent":"1","Music":"0.8"}""");
        var started = Start(("DISPLAY", screen.Display));
        await WaitForLineAsync(started, DesktopHost.FirstPicture);

        Func<byte[], bool> mainMenu = picture => IsYellow(picture, 357, 339) && IsPale(picture, 357, 405);
        await GoAsync((640, 360), "the main menu", mainMenu);              // past the opening film
        await GoAsync((279, 537), "the settings", picture => IsYellow(picture, 976, 267) && IsYellow(picture, 1000, 267));
        Drag((988, 267), (858, 267));                                       // the music's handle, from 80 % towards nothing
        await GoAsync((1025, 601), "the main menu again", mainMenu);       // Close
        await GoAsync((279, 339), "the map", picture => IsDarkGreen(picture, 1057, 76) && !IsDarkGreen(picture, 657, 76));
        await GoAsync((287, 241), "Brittany", picture => IsYellow(picture, 917, 640));
        await GoAsync((1042, 640), "the characters", picture => IsDarkGreen(picture, 657, 76));
        await GoAsync((202, 276), "the first character", picture => IsYellow(picture, 1040, 635));
        await GoAsync((838, 648), "a game without the tutorial", picture => IsPale(picture, 831, 641));
        Click(1113, 646);                                                   // Start
        await OnTheFarmAsync();
        var farm = await StillPictureAsync();

        Drag((640, 420), (460, 330));
        var dragged = await StillPictureAsync();
        screen.Xdotool("mousemove 640 400 click --repeat 3 --delay 80 5");
        var zoomed = await StillPictureAsync();

        await QuitAsync(started);
        using var saved = JsonDocument.Parse(File.ReadAllText(preferences));
        float music = float.Parse(saved.RootElement.GetProperty("Music").GetString()!, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(music < 0.5f, $"the music's volume is still {music}");
        Assert.True(Changed(farm, dragged) > 0.5, $"a drag moved {Changed(farm, dragged):P0} of the farm");
        Assert.True(Changed(dragged, zoomed) > 0.5, $"the wheel changed {Changed(dragged, zoomed):P0} of the farm");
    }

    [ScreenFact]
    public Task Without_a_display_it_says_so_in_one_line() => AssertRefuses("no display", ("DISPLAY", null));

    [ScreenFact]
    public Task Without_the_display_libraries_it_names_them()
    {
        // A library of the right name that cannot be loaded stands for one that is missing.
        Directory.CreateDirectory(Path.Combine(home.Path, "lib"));
        File.WriteAllText(Path.Combine(home.Path, "lib", "libX11.so.6"), "");
        return AssertRefuses("the system lacks libX11.so.6", ("DISPLAY", screen.Display), ("LD_LIBRARY_PATH", Path.Combine(home.Path, "lib")));
    }

    [ScreenFact]
    public Task With_too_old_a_driver_it_says_so_in_one_line() =>
        AssertRefuses("OpenGL 3.3", ("DISPLAY", screen.Display), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    private void Click(int x, int y) =>
        screen.Xdotool($"search --sync --onlyvisible --name Tarvel mousemove --window %1 {x} {y} click 1");

    // In small steps, as a hand moves: a single jump would not tell a drag from a click elsewhere.
    private void Drag((int X, int Y) from, (int X, int Y) to)
    {
        const int Steps = 12;
        var moves = Enumerable.Range(1, Steps)
            .Select(i => $"mousemove --window %1 {from.X + ((to.X - from.X) * i / Steps)} {from.Y + ((to.Y - from.Y) * i / Steps)} sleep 0.03");
        screen.Xdotool(
            $"search --sync --onlyvisible --name Tarvel mousemove --window %1 {from.X} {from.Y} mousedown 1 sleep 0.1 "
                + $"{string.Join(' ', moves)} sleep 0.1 mouseup 1");
        Thread.Sleep(500);
    }

    // Waits for the farm, passing the neighbours' first words, whatever their number, with their yellow button: the farm is
    // ready when its own yellow button, for the next turn, stays.
    private async Task OnTheFarmAsync()
    {
        int calm = 0;
        for (int second = 0; second < 90; second++)
        {
            var picture = screen.Capture();
            bool talking = IsYellow(picture, 958, 660) && IsYellow(picture, 1092, 645) && IsPale(picture, 800, 660);
            if (talking)
                Click(958, 660);

            // The button shows for a moment between two speakers, too.
            calm = !talking && Enumerable.Range(1060, 130).All(x => IsYellow(picture, x, 690)) && IsDarkGreen(picture, 1212, 668)
                ? calm + 1
                : 0;
            if (calm == 3)
                return;
            await Task.Delay(1000, patience.Token);
        }

        throw new TimeoutException("the farm never showed");
    }

    // Clicks until the screen shows what the click leads to: a click that comes while a screen is still fading in or out
    // is lost, as a player's would be, and the player clicks again.
    private async Task GoAsync((int X, int Y) button, string what, Func<byte[], bool> shows)
    {
        for (int attempt = 0; attempt < 10; attempt++)
        {
            Click(button.X, button.Y);
            for (int look = 0; look < 8; look++)
            {
                await Task.Delay(400, patience.Token);
                if (shows(screen.Capture()))
                {
                    await Task.Delay(600, patience.Token);
                    return;
                }
            }
        }

        throw new TimeoutException($"{what} never showed");
    }

    // The buttons' yellow, the sheets' cream and the headers' forest green, at a point of the 1280x720 screen.
    private static bool IsYellow(byte[] picture, int x, int y) => ColourAt(picture, x, y) is ( > 200, > 150, < 140);

    private static bool IsPale(byte[] picture, int x, int y) => ColourAt(picture, x, y) is ( > 200, > 200, > 190);

    private static bool IsDarkGreen(byte[] picture, int x, int y) => ColourAt(picture, x, y) is ( < 60, > 50 and < 110, < 80);

    private static (byte Red, byte Green, byte Blue) ColourAt(byte[] picture, int x, int y)
    {
        int at = ((y * 1280) + x) * 3;
        return (picture[at], picture[at + 1], picture[at + 2]);
    }

    // The farm never stands quite still, for its animals and machines; loading and camera glides change all of it.
    private async Task<byte[]> StillPictureAsync()
    {
        var last = screen.Capture();
        for (int attempt = 0; attempt < 60; attempt++)
        {
            await Task.Delay(1000, patience.Token);
            var next = screen.Capture();
            if (Changed(last, next) < 0.1)
                return next;
            last = next;
        }

        throw new TimeoutException("the picture never settled");
    }

    private static double Changed(byte[] before, byte[] after)
    {
        int changed = 0, pixels = Math.Min(before.Length, after.Length) / 3;
        for (int i = 0; i < pixels * 3; i += 3)
        {
            int difference = Math.Abs(before[i] - after[i]) + Math.Abs(before[i + 1] - after[i + 1]) + Math.Abs(before[i + 2] - after[i + 2]);
            changed += difference > 24 ? 1 : 0;
        }

        return (double)changed / pixels;
    }

    private async Task WaitForLineAsync(Process started, string text)
    {
        while (await started.StandardOutput.ReadLineAsync(patience.Token) is { } line)
        {
            if (line.Contains(text))
                return;
        }

        throw new InvalidOperationException($"the game ended before it logged \"{text}\"");
    }

    // The signal with which the system asks a program to end, sent without a program of its own, which a bare system may lack.
    private async Task QuitAsync(Process started)
    {
        Assert.Equal(0, SendSignal(started.Id, Terminate));
        Assert.DoesNotContain("[Error]", await started.StandardOutput.ReadToEndAsync(patience.Token));
        await started.WaitForExitAsync(patience.Token);
        Assert.Equal(0, started.ExitCode);
    }

    // The C library's own call, found among the symbols that the running program already has.
    private static unsafe int SendSignal(int process, int signal) =>
        ((delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "kill"))(process, signal);

    private async Task AssertRefuses(string reason, params (string, string?)[] environment)
    {
        var started = Start(environment);
        string complaint = await started.StandardError.ReadToEndAsync(patience.Token);
        await started.WaitForExitAsync(patience.Token);
        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
        Assert.Equal(1, started.ExitCode);
    }

    private Process Start(params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "tarvel.dll")])
        {
            WorkingDirectory = home.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home.Path, ["XDG_RUNTIME_DIR"] = home.Path, ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return game = Process.Start(start)!;
    }
}
