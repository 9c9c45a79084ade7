namespace Tarvel.Screen;

/// <summary>The management windows, of which at most one is open.</summary>
public enum MenuWindow
{
    None = 0,
    Market = 1,
    Team = 2,
    Research = 3,
    Finance = 4,
    Inventory = 5,
    Objectives = 6,
    Score = 7,
}

/// <summary>Tells the tutorial which management window the player opens.</summary>
public interface IMenuWindows
{
    GameEvent<MenuWindow> MenuOpened { get; }

    /// <summary>Whether nothing but the farm and its messages are on the screen: no window, pop-in or operation.</summary>
    bool IsFarmInView { get; }
}
