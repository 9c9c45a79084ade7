/*
 * Ties a rotation grade to its name, colour and glyph, and draws it as a chip or as a cell of the
 * table. Of picks the look, and IsExtreme sets the two ends of the scale apart in both drawings.
 */
namespace Tarvel.Windows.Rotation;

/// <summary>The name and the colour of a grade of rotation, which are the same wherever it shows.</summary>
internal sealed record RotationGradeLook(LocalizedText Name, Tint Tint, Glyph Glyph, bool IsExtreme = false)
{
    /// <summary>
    /// A grade outside these five, such as NONE, gives null, which the rotation table shows as a
    /// blank cell.
    /// </summary>
    public static RotationGradeLook? Of(CropsRotationEffectEnum grade) => grade switch
    {
        CropsRotationEffectEnum.VERY_POSITIVE => new("rotation.veryGood", Theme.EnvironmentGreen, Glyph.ChevronDoubleUp, IsExtreme: true),
        CropsRotationEffectEnum.POSITIVE => new("rotation.good", Theme.Good, Glyph.ChevronUp),
        CropsRotationEffectEnum.EQUAL => new("rotation.neutral", Theme.Rim, Glyph.Equal),
        CropsRotationEffectEnum.NEGATIVE => new("rotation.bad", Theme.Critical.Mix(Theme.Fair, .4f), Glyph.ChevronDown),
        CropsRotationEffectEnum.VERY_NEGATIVE => new("rotation.veryBad", Theme.Critical, Glyph.ChevronDoubleDown, IsExtreme: true),
        _ => null,
    };

    public Row Chip() => ReadoutKit.Chip(Name, Tint, Glyph, solid: IsExtreme);

    /// <summary>
    /// The extreme grades put a white sign on the full tint, the others a darkened sign on a
    /// lightened one.
    /// </summary>
    public Label Cell(string sign) => Heading(Plain(sign)).AlignCenter().Tinted(IsExtreme ? Theme.White : Tint.Darker(.62f))
        .Skinned(Skins.Flat(IsExtreme ? Tint : Tint.Lighter(.5f), 7));
}
