using SDL;
using static SDL.SDL3;

namespace Tarvel.Desktop;

/// <summary>The services of a desktop system.</summary>
public sealed class DesktopDevice(string dataFolder, IDisplay display, IReadOnlyList<string> arguments, ILogger log) : IDevice
{
    /// <summary>Under XDG_DATA_HOME on Linux, Application Support on macOS, and the local application data on Windows.</summary>
    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tarvel");

    public string DataFolder => dataFolder;
    public Preferences Preferences { get; } = new(dataFolder, log);
    public ICredentialStore Credentials { get; } = new SystemCredentialStore(dataFolder, log);
    public TimeProvider Clock => TimeProvider.System;
    public IDisplay Display => display;
    public Queue<InputEvent> Input { get; } = new();
    public IReadOnlyList<string> Arguments => arguments;
    public bool HasQuit { get; private set; }

    public unsafe string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "en";
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public string? Variable(string name) => Environment.GetEnvironmentVariable(name);

    public Guid NewIdentifier() => Guid.NewGuid();

    /// <summary>Only web addresses: the system would as readily run a file.</summary>
    public void OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "http"))
            log.Warning($"Not a web address : {address}");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            log.Warning($"The link could not be opened : {SDL_GetError()}");
    }

    public void Quit() => HasQuit = true;
}
