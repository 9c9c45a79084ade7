/*
 * Plays the part of both device and display in memory, so that a program can queue input, set the
 * surroundings and read back what the game did. Requests such as OpenLink and Quit are only
 * recorded; nothing is opened or closed here. Preferences alone is handed the data folder, while
 * credentials last no longer than the object.
 */
namespace Tarvel.Platform.Device;

/// <summary>A device with no window and a manual clock, for games played by a program.</summary>
public sealed class HeadlessDevice(string dataFolder, ILogger log) : IDevice, IDisplay
{
    /// <summary>
    /// Raised before each use, so the first identifier starts with 00000001 and every new device
    /// repeats the same sequence.
    /// </summary>
    private int identifiers;

    public string DataFolder => dataFolder;
    public Preferences Preferences { get; } = new(dataFolder, log);
    public ICredentialStore Credentials { get; } = new MemoryCredentialStore();
    public ManualClock Clock { get; } = new();
    public IDisplay Display => this;
    public Queue<InputEvent> Input { get; } = new();
    public IReadOnlyList<string> Arguments { get; set; } = [];
    public Dictionary<string, string> Variables { get; } = [];
    public string SystemLanguage { get; set; } = "en";
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];
    public bool HasQuit { get; private set; }

    public IReadOnlyList<Resolution> Resolutions { get; set; } = [new(1280, 720, 60), new(1920, 1080, 60)];
    public Resolution Resolution { get; private set; } = new(1280, 720);
    public bool IsFullScreen { get; private set; }
    public int Quality { get; set; }
    public bool ShowsPointer { get; set; } = true;

    public int QualityLevels => 3;

    /// <summary>
    /// Explicit, so that holders of the class get the ManualClock itself while the game sees a
    /// plain TimeProvider.
    /// </summary>
    TimeProvider IDevice.Clock => Clock;

    public string? Variable(string name) => Variables.GetValueOrDefault(name);

    /// <summary>Counts up, so that replaying a game gives the very same files.</summary>
    public Guid NewIdentifier() => new(++identifiers, 0, 0, new byte[8]);

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void Quit() => HasQuit = true;

    /// <summary>
    /// Accepts a size whether or not Resolutions lists it, and leaves the refresh rate at 0.
    /// </summary>
    public void SetMode(int width, int height, bool fullScreen) => (Resolution, IsFullScreen) = (new(width, height), fullScreen);
}
