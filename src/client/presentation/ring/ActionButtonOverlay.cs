/*
 * Builds the picture button and its label as one column, both with the same click action. The
 * state is fixed in the constructor, so a change of state needs a new instance. ActionRing spaces
 * the buttons by Reach and places each by its offset.
 */
namespace Tarvel.Presentation;

/// <summary>One operation of the ring: a round picture over its name.</summary>
internal sealed class ActionButtonOverlay : Column
{
    public const float Diameter = 58;

    /// <summary>
    /// The label's negative top margin draws it up over the button's foot by LabelOverlap.
    /// </summary>
    private const float LabelWidth = 136, LabelOverlap = 10;

    private static readonly Skin Available = Keycap.Skin(Tone.Plain, Diameter / 2, floating: true);
    private static readonly Skin Urgent = Keycap.Skin(Tone.Primary, Diameter / 2, floating: true);
    private static readonly Skin Unavailable = new((c, _) => c.Disc(Diameter / 2, Diameter / 2, Diameter / 2, Theme.Sand.Alpha(.94f)));

    public ActionButtonOverlay(SOAction action, Actionable place, bool isActive, bool isHighlighted, Action onClick)
    {
        // An operation that the place lists as needed counts even while inactive: it then keeps
        // the badge but wears the Unavailable skin. The second test adds active mandatory ones
        // that cannot be repeated.
        bool isNeeded = place.NeededActionList?.Contains(action) == true || (isActive && action.IsMandatory && !action.IsRepeatable);
        var picture = action.ActionSprite.IsEmpty ? Icon(Glyph.Tools, 28) : Icon(action.ActionSprite, 42);
        var button = Pressable(onClick, picture, isNeeded ? AlertBadge(22).Float(Anchor.TopLeft, -4, -4).Named("needed") : null)
            .Size(Diameter, Diameter + Theme.Lip).Pad(0, 0, 0, Theme.Lip).Round().Named(action.Name).Disabled(!isActive)
            .Skinned(!isActive ? Unavailable : isNeeded ? Urgent : Available)
            .Tooltip(action.ActionLocalizedName, () => Tip(action, isActive));
        button.Highlight(isHighlighted);
        button.With(isHighlighted ? PointingArrow() : null);

        var label = Stack(Small(action.ActionLocalizedName).Wrap().AlignCenter().Tinted(isActive ? Theme.Cream : Theme.Sand))
            .Pad(10, 3).MaxWidth(LabelWidth).Margin(0, -LabelOverlap, 0, 0).Disabled(!isActive).OnClick(onClick)
            .Skinned(Skins.Flat(isActive ? Theme.ForestDeep : Theme.InkSoft.Alpha(.94f), 12));
        this.With(button, label).Across(Align.Center).Float(Anchor.TopLeft).Cached();
    }

    /// <summary>Its box around the centre of its picture. Texts are measured only once it is on a canvas.</summary>
    public SKRect Reach
    {
        get
        {
            var size = Layout.Measure();
            // The picture is centred across the column and starts at its top, so its centre lies
            // 29 below the top edge. A column 120 wide gives a box from -60 to 60, starting at
            // -29.
            return SKRect.Create(-size.X / 2, -Diameter / 2, size.X, size.Y);
        }
    }

    // The ring alone is lost against the gold outline of the field behind it.
    private static Image PointingArrow()
    {
        var arrow = Highlights.Arrow(40).Float(Anchor.Top);
        // Swings between 58 and 50 above its anchor, about once a second.
        return arrow.Loop(seconds => arrow.Offset = new(0, -54 + 4 * MathF.Sin(seconds * 6)));
    }

    private static LocalizedText Tip(SOAction action, bool isActive)
    {
        var what = action.NoTooltip ? default : action.ActionTooltip;
        // An inactive operation keeps its own text, if it has one, with the reason on a line
        // below.
        return isActive ? what : what.IsEmpty ? "ring.unavailable" : Format.Join("\n", what, Term("ring.unavailable"));
    }
}
