using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvel.Dev;

/// <summary>Builds the game as it ships: precompiled, with its runtime, its content and its licences.</summary>
internal static class Publisher
{
    public static string ThisSystem => (OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux")
        + $"-{RuntimeInformation.OSArchitecture}".ToLowerInvariant();

    private static string Artifacts => Environment.GetEnvironmentVariable("ArtifactsPath") ?? Path.Combine(WorkingCopy.Root, "artifacts");

    /// <summary>Returns the folder, or null once the build has said what went wrong.</summary>
    public static string? Publish(string system)
    {
        string folder = Path.Combine(Artifacts, "publish", $"tarvel-{system}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        // Each system is built apart, so as not to disturb the build that this tool runs from.
        string build = Path.Combine(Artifacts, "publish-build", system);
        using var dotnet = Process.Start("dotnet",
        [
            "publish", Path.Combine(WorkingCopy.Root, "src", "desktop"), "-c", "Release", "-r", system, "--self-contained", "-o", folder,
            "-p:UseCurrentRuntimeIdentifier=false", "-p:PublishReadyToRun=true", $"-p:ArtifactsPath={build}", "-v:q", "-tl:off",
        ]);
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            return null;

        foreach (string symbols in Directory.GetFiles(folder, "lib*.pdb"))
            File.Delete(symbols);
        ThirdPartyLicences.Write(folder, Path.Combine(build, "obj", "Tarvel.Desktop", "project.assets.json"));
        return folder;
    }
}
