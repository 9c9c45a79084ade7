using System.Diagnostics;

namespace Tarvel.Tests.Desktop;

/// <summary>An X server of the tests' own, with a hand on its mouse and keyboard.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process? server;

    public VirtualScreen()
    {
        if (!OperatingSystem.IsLinux())
            return;
        server = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1280x720x24") { RedirectStandardOutput = true })!;
        Display = $":{server.StandardOutput.ReadLine()}";

        // Native code does not see the variables that .NET sets.
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", Display, 1);
        SDL.SDL3.SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", 1);
    }

    public string Display { get; } = "";

    public void Xdotool(string arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("timeout", $"120 xdotool {arguments}") { Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The whole screen, three bytes a pixel.</summary>
    public byte[] Capture()
    {
        using var tool = Process.Start(new ProcessStartInfo("import", "-window root -depth 8 rgb:-")
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        using var picture = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(picture);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return picture.ToArray();
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }
}

/// <summary>The tests that share the virtual screen, one at a time.</summary>
[CollectionDefinition(nameof(VirtualScreen))]
public sealed class VirtualScreenCollection : ICollectionFixture<VirtualScreen>;

/// <summary>A test that needs the virtual screen, which only Linux has.</summary>
public sealed class ScreenFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "Needs Xvfb";
}
