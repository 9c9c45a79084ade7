/*
 * Makes a button that shows the assembly's version and, on a click, copies a longer text to the
 * device's clipboard, with commit and date where the embedded build resource supplies them.
 */
using System.Text.Json;

namespace Tarvel.Frontend;

/// <summary>The version label. A click copies the version with the build's commit and date, for a bug report.</summary>
internal static class DisplayVersion
{
    private static string Version => typeof(DisplayVersion).Assembly.GetName().Version!.ToString(3);

    public static Button Label(IDevice device)
    {
        var caption = Small(Plain(Version)).Tinted(Theme.Cream);
        return Pressable(Copy, caption).Height(26).Pad(12, 0).Skinned(Skins.Flat(Theme.ForestDeep.Alpha(.8f)))
            .Named("version").Tooltip("home.version.tip");

        void Copy()
        {
            device.Clipboard = WithBuildInfo();
            caption.Text = "home.version.copied";
            // The empty animation is only a timer, whose end puts the version back after 1.5
            // seconds.
            caption.Animate(1.5f, _ => { }, () => caption.Text = Plain(Version));
        }
    }

    private static string WithBuildInfo()
    {
        // Null if the assembly has no resource of this name, and then the bare version is copied.
        using var resource = typeof(DisplayVersion).Assembly.GetManifestResourceStream(nameof(AdditionalBuildInfo));
        return resource is not null && JsonSerializer.Deserialize<AdditionalBuildInfo>(resource, JsonSerializerOptions.Web) is { } build
            ? $"{Version}:{build.GitHash} at {build.Date}"
            : Version;
    }

    /// <summary>Written by BuildInfo.targets.</summary>
    private sealed record AdditionalBuildInfo(string GitHash, string Date);
}
