/*
 * Composes a character's card from small widget builders and keeps no state of its own; the caller
 * supplies the click and adds the selection. The narrow flag travels from the card down to the
 * dots, because width, dot size, gaps and perk height have to shrink or grow together.
 */
namespace Tarvel.Frontend;

/// <summary>The card of a character that can be played: portrait, four attributes and perk.</summary>
internal static class SelectMenuCharacter
{
    /// <summary>
    /// Five narrow cards with gaps of 10 take 5 * 224 + 40 = 1160 units, where five of the usual
    /// width would need 1380 before any gap.
    /// </summary>
    private const float Width = 276, NarrowWidth = 224;

    /// <param name="narrow">Makes room for a fifth card beside the usual four.</param>
    public static Button Card(MainCharacter character, bool narrow, Action onClick) => CardButton(onClick, Column(
            Portrait(character).Grow(),
            Title(Plain(character.Employee.EmployeeName)).AlignCenter(),
            Lines(
                Attribute("characters.management", Glyph.ClipboardCheck, character.Management, narrow),
                Attribute("characters.knowledge", Glyph.BookOpenVariant, character.Knowledge, narrow),
                Attribute("characters.energy", Glyph.LightningBolt, character.Energy, narrow),
                Attribute("characters.charisma", Glyph.Forum, character.Charisma, narrow)).Gap(2).Pad(6, 0),
            Perk(character.Perk).MinHeight(narrow ? 136 : 100)).Grow())
        .Across(Align.Stretch).Pad(10).Width(narrow ? NarrowWidth : Width).Named(character.Name);

    private static Stack Portrait(MainCharacter character)
    {
        // The image comes first and the portrait stands in when it is empty. The ground behind
        // takes the sketch's own backdrop, or sage for other pictures.
        Artwork art = character.Image.IsEmpty ? character.Portrait : character.Image;
        return Stack(
                new Image { Picture = art.Picture }.Margin(0, 6, 0, 0),
                character.IsDlc ? Chip("characters.pack", Theme.Forest, Glyph.Puzzle, solid: true).At(Anchor.TopRight).Margin(6) : null)
            .MinHeight(96).Clipped(Theme.RadiusSmall).Skinned(Skins.Flat((art.Picture as Sketch)?.Backdrop ?? Theme.Sage, Theme.RadiusSmall));
    }

    /// <summary>
    /// Dots count from 0, so 3 points fill dots 0, 1 and 2. Zero points fill none, and points
    /// beyond AttributeMax add no dots.
    /// </summary>
    private static Row Attribute(LocalizedText name, Glyph icon, int points, bool narrow) => Row(
        Icon(icon, 18),
        Body(name).OneLine().Grow(),
        Row(Enumerable.Range(0, MainCharacter.AttributeMax).Select(dot => Dot(filled: dot < points).Size(narrow ? 11 : 14)))
            .Gap(narrow ? 2 : 4)).Gap(6).Named(name.Term);

    private static Widget Dot(bool filled) => new Widget { Selected = filled }.Skinned(new((c, dot) =>
    {
        // A corner radius as large as the dot's width rounds the square into a circle.
        c.Box(dot.Box, dot.Size.X, dot.Selected ? Theme.Gold : Theme.White);
        c.Outline(dot.Box, dot.Size.X, dot.Selected ? Theme.GoldDeep : Theme.Rim, 1.5f);
    }));

    /// <summary>
    /// Narrow cards wrap the description into more lines, which is why Card gives this box a
    /// greater minimum height there.
    /// </summary>
    private static Column Perk(SOCharacterPerk perk) => Column(
            Row(Icon(Glyph.StarFourPoints, 18, Theme.GoldDeep), Strong(perk.Title).Tinted(Theme.Forest).Wrap().Grow()).Gap(6),
            Caption(perk.Description))
        .Gap(4).Pad(12, 10).Skinned(Skins.Flat(Theme.Sage, Theme.RadiusSmall));
}
