namespace Tarvel.Screen;

/// <summary>The window in which the player chooses the technique, the item and the crew of a launch.</summary>
public interface IActionWindow
{
    bool WindowOpened { get; }

    /// <summary>Opens on a fresh <see cref="LaunchDraft"/>, which does the launching.</summary>
    void Show(SOAction action, Actionable actionable);

    /// <summary>Tells an open window that what it offers has changed.</summary>
    void Refresh();

    void CloseWindow();
}
