namespace Tarvel.Presentation;

/// <summary>The view that Escape and the pause button toggle.</summary>
public interface IPausePanel
{
    bool IsOpen { get; }

    void Open();

    void Close();
}
