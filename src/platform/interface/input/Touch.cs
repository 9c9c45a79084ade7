namespace Tarvel.Platform.Interface;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>A finger, or the mouse with its button down. Pixels, from the window's top left corner.</summary>
/// <param name="Id">Which finger.</param>
/// <param name="Position">Where it is now.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="Phase">What it did this frame.</param>
/// <param name="OverInterface">It began on a widget that is shared with the world: it may pan, but its tap is the widget's.</param>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase, bool OverInterface);
