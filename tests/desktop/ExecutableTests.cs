using System.Diagnostics;

namespace Tarvel.Tests.Desktop;

[Collection(nameof(VirtualScreen))]
public sealed class ExecutableTests(VirtualScreen screen) : IDisposable
{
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

        Process.Start("kill", $"-TERM {started.Id}");
        Assert.DoesNotContain("[Error]", await started.StandardOutput.ReadToEndAsync(patience.Token));
        await started.WaitForExitAsync(patience.Token);
        Assert.Equal(0, started.ExitCode);
    }

    [ScreenFact]
    public Task Without_a_display_it_says_so_in_one_line() => AssertRefuses("no display", ("DISPLAY", null));

    [ScreenFact]
    public Task With_too_old_a_driver_it_says_so_in_one_line() =>
        AssertRefuses("OpenGL 3.3", ("DISPLAY", screen.Display), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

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
