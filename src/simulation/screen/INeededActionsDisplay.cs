namespace Tarvel.Screen;

/// <summary>Swaps the next-turn button for the one that leads to the mandatory operations.</summary>
public interface INeededActionsDisplay
{
    void ShowNeededActions(bool actionNeeded);
}
