namespace Tarvel.Platform.Interface;

/// <summary>A row that can be pressed. Its skin gives it a look and its children a caption.</summary>
public class Button : Row
{
    public Button()
    {
        Clicked = Pointer.Clicked;
        Along = Align.Center;
    }

    public GameEvent Clicked { get; }
}
