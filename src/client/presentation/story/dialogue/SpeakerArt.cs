namespace Tarvel.Story;

/// <summary>How the dialogue box shows who is speaking.</summary>
internal static class SpeakerArt
{
    private const float BustSize = 232, DiscRadius = 136;

    /// <summary>A person rises above the box, before a disc of their colour; any other picture stands inside that disc.</summary>
    public static Stack? Bust(Speaker speaker)
    {
        if (speaker.Portrait.IsEmpty)
            return null;
        var backdrop = (Pictures.Get(speaker.Portrait) as Sketch)?.Backdrop;
        var disc = Painted((c, box) =>
        {
            using var inside = c.Within(box with { Right = box.Right + DiscRadius }, Theme.RadiusLarge);
            c.Oval(100, box.MidY + 14, DiscRadius, Math.Max(DiscRadius, box.Height * .8f), backdrop ?? Theme.Sage);
        });
        var picture = backdrop is null
            ? Icon(speaker.Portrait, 128).Float(Anchor.Center, -8)
            : Icon(speaker.Portrait, BustSize).Float(Anchor.BottomLeft, 4);
        return Stack(disc, picture).Width(BustSize + 8).At(new(Align.Start, Align.Stretch));
    }

    public static Row NamePlate(Speaker speaker) => Row(
            Heading(speaker.Label).Tinted(Theme.Cream),
            speaker.Role.IsEmpty ? null : Body(speaker.Role).OneLine().Tinted(Theme.GoldLight))
        .Gap(14).Height(40).Pad(18, 0).Skinned(Skins.Flat(Theme.Forest, 20)).Named("speaker");
}
