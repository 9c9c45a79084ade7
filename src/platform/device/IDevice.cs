namespace Tarvel.Platform.Device;

/// <summary>What a host supplies to the game.</summary>
public interface IDevice
{
    /// <summary>The per-user folder for saves and settings. It may not exist yet.</summary>
    string DataFolder { get; }

    Preferences Preferences { get; }
    ICredentialStore Credentials { get; }
    TimeProvider Clock { get; }
    IDisplay Display { get; }

    /// <summary>Events in the order they happened, so that none is lost however slow a frame is.</summary>
    Queue<InputEvent> Input { get; }

    IReadOnlyList<string> Arguments { get; }

    /// <summary>The two-letter code of the system's language.</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    /// <summary>A variable of the process's environment; null when it is not set.</summary>
    string? Variable(string name);

    /// <summary>An identifier that no other run or machine will produce.</summary>
    Guid NewIdentifier();

    void OpenLink(string address);

    /// <summary>Asks the host to close after this frame.</summary>
    void Quit();
}
