/*
 * Draws one technology as a button in the tree. Its content comes from Face, which is built again
 * when State or TurnsLeft changes, while PaintCard paints the ground, the band and the outline as
 * its skin. Both take their colours from the current state through Colours, and TechTree reads
 * Frame to draw the beds and stems.
 */
using static Tarvel.Art.Theme;

namespace Tarvel.Windows.Research;

/// <summary>The card of a technology, in the colours of its state.</summary>
internal sealed class TechnologyUI : Button
{
    private const float BandHeight = 40;
    private const int MostRewards = 3;

    public TechnologyUI(TechnologyStatus status)
    {
        Status = status;
        // The StringId given as the name is what ResearchWindow.ShowDetail searches for to scroll
        // to this card.
        this.With(Switch(() => (status.State, status.TurnsLeft), _ => Face()).Grow().Self(Align.Stretch))
            .Named(status.StringId).Skinned(new(PaintCard, Skins.Card.Overhang));
    }

    public TechnologyStatus Status { get; }

    /// <summary>Where the card stands in the tree.</summary>
    public SKRect Frame => Box.Moved(Position.X, Position.Y);

    private TechnologyUIColorSet Colours => TechnologyUIColorSet.Of(Status.State);

    private Column Face()
    {
        // The skin depends on State too but lies outside the switch, so it is asked to paint again
        // here.
        Repaint();
        // Two rewards are drawn at 22, three or more at 17; of five, only the first three show.
        float markSize = Status.GetRewardInfos().Count() < MostRewards ? 22 : 17;
        var rewards = Status.GetRewardInfos().Take(MostRewards).Select(reward => RewardUI.Mark(reward, markSize, Status.IsLocked)
            .Tooltip(reward.Title, reward.Description));
        return Column(
            Row(
                Icon(Colours.Icon, 16, Colours.Title),
                Strong(Status.Title).Tinted(Colours.Title).Wrap(2).Set(title => title.Style = title.Style with { LineHeight = 17 }).Grow())
                .Gap(6).Height(BandHeight).Pad(10, 0, 6, 0),
            Row(
                Icon(ResearchTexts.PictureOf(Status), 40).Set(picture => picture.Faded = Status.IsLocked),
                Row(rewards).Gap(2).Grow(),
                Status.IsDone ? Badge(Glyph.CheckBold, Good, 28) : Duration()).Gap(4).Pad(8, 0, 10, 0).Grow(),
            Status.Prerequisites.Count > 0 ? PrerequisiteMark() : null).Gap(0);
    }

    private Column Duration() => Lines(
        Heading(Format.Number(Status.TurnsLeft)).Tinted(Status.IsLocked ? InkSoft : Ink).Margin(0, -2, 0, -5),
        Small(Status.TurnsLeft == 1 ? "research.turn" : "research.turns")).Across(Align.Center).Rigid();

    /// <summary>
    /// All is true for an empty list, so Face adds this mark only when there are prerequisites.
    /// </summary>
    private Image PrerequisiteMark() => Badge(Glyph.LinkVariant, Status.Prerequisites.All(needed => needed.IsDone) ? Gain : InkSoft, 22)
        .Float(Anchor.TopRight, 8, -12).Named("prerequisites")
        .Tooltip("research.prerequisites", Format.Join("\n", Status.Prerequisites.Select(needed => (object)needed.Title)));

    private void PaintCard(SKCanvas c, Widget card)
    {
        // A selected card glows instead of casting a shadow; a locked one that isn't selected has
        // neither and lies flat.
        if (Selected)
            c.Box(Box.Inset(-1), Radius, Paints.Soft(Gold.Alpha(.7f), 4));
        else if (!Status.IsLocked)
            c.Shadow(Box, Radius, Resting);
        c.Box(Box, Radius, Colours.Face);
        // The band is drawn with square corners, so clipping to the rounded box is what keeps it
        // inside the card's shape.
        using (c.Within(Box, Radius))
            c.Box(Box with { Bottom = BandHeight }, 0, Colours.Band);
        c.Outline(Box, Radius, Selected || IsHovered ? Gold : Colours.Band.Darker(.08f), Selected ? 3 : IsHovered ? 2 : 1.5f);
    }
}
