namespace Tarvel.Frontend;

/// <summary>Lets the front-most menu answer Escape before anything behind it does.</summary>
internal static class EscapeKey
{
    public static void OnEscape(this Canvas canvas, Action act) => canvas.KeyHandler = key =>
    {
        if (key == Key.Escape)
            act();
        return key == Key.Escape;
    };
}
