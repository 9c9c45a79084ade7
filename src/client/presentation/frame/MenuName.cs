namespace Tarvel.Presentation;

/// <summary>The buttons of the menu bar.</summary>
public enum MenuName
{
    None = 0,
    Market = 1,
    Crew = 2,
    Research = 3,
    Finance = 4,
    Inventory = 5,
    Goals = 6,
    Rotation = 7,
}

public sealed class MenuNameBoolDictionary : OrderedDictionary<MenuName, bool>;
