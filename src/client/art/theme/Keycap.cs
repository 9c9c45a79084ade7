/*
 * Builds the look of a button from a tone. Skin returns an object whose callbacks read the
 * widget's state whenever they run, so one skin can serve a key through all its states. Paint
 * draws the cap and its lip, and takes its tints from Colours, which also supplies the ink, so
 * label and cap agree.
 */
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Gold for the one main action, green for others, plain for the rest, red for what destroys or alarms.</summary>
public enum Tone { Plain, Primary, Secondary, Alert }

/// <summary>
/// The raised body of all buttons: it brightens under the pointer, sinks when pressed, and lies flat when disabled.
/// </summary>
public static class Keycap
{
    /// <summary>
    /// Sink equals the distance that Paint lowers a pressed face, so the two must change together.
    /// </summary>
    public static Skin Skin(Tone tone, float radius = Radius - 2, bool floating = false) =>
        new((c, widget) => Paint(c, widget, tone, radius, floating ? Floating : Resting), (floating ? Floating : Resting).Reach)
        {
            Ink = widget => widget.IsEnabled ? Colours(widget, tone).Ink : InkFaint,
            Sink = Lip - 1,
        };

    /// <summary>
    /// Selection turns a plain key gold; the other tones look the same selected or not.
    /// </summary>
    private static (Tint Top, Tint Bottom, Tint Lip, Tint Ink) Colours(Widget key, Tone tone) =>
        (key.Selected && tone == Tone.Plain ? Tone.Primary : tone) switch
        {
            Tone.Primary => (GoldLight, Gold, GoldDeep, Gold.Darker(.86f)),
            Tone.Secondary => (Moss.Lighter(.1f), Moss, ForestDeep, Cream),
            Tone.Alert => (Critical.Lighter(.08f), Critical.Darker(.1f), Loss.Darker(.3f), White),
            _ => (White, Paper, Rim.Darker(.1f), Forest),
        };

    private static void Paint(SKCanvas c, Widget key, Tone tone, float radius, Elevation elevation)
    {
        var r = key.Box;
        if (!key.IsEnabled)
        {
            c.Box(r, radius, Sand);
            c.Outline(r, radius, Rim.Alpha(.7f), 1);
            return;
        }
        // With Lip at 4, a box from 0 to 44 has its face at 0 to 40 and its body at 4 to 44, so 4
        // units of lip show. Pressed, the face moves to 3 to 43 and leaves 1.
        var face = r with { Bottom = r.Bottom - Lip };
        var (top, bottom, lip, _) = Colours(key, tone);
        Tint glow = tone == Tone.Secondary ? Good : tone == Tone.Plain ? GoldLight : Cream;
        // Pressed is tested first, so a key held under the pointer does not also glow.
        if (key.IsPressed)
            (top, face) = (bottom.Darker(.08f), face.Moved(0, Lip - 1));
        else if (key.IsHovered)
            (top, bottom) = (top.Mix(glow, .3f), bottom.Mix(glow, .3f));

        var body = r with { Top = r.Top + Lip };
        c.Shadow(body, radius, elevation);
        c.Box(body, radius, lip);
        c.Box(face, radius, Fade(face.Top, face.Bottom, top, bottom));
        c.Outline(face, radius, lip.Alpha(.55f), 1);
    }
}
