/*
 * Builds small readouts from TextKit labels, icons, gauges and skins. Overloads that take a
 * function bind it, so the widget follows its value; fixed values are mostly handed on to a
 * sibling overload, which keeps layout and colours in one place. Nothing is kept between calls but
 * the leader's skin, which reads what it needs from the widget it paints.
 */
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>Figures and states to read at a glance.</summary>
public static class ReadoutKit
{
    private static readonly Skin Leader = new((c, leader) =>
    {
        // A spacer no wider than Gap stays blank: at width 0 the line would run backwards, from 1
        // to -1.
        if (leader.Size.X > Gap)
            c.DrawLine(1, leader.Box.MidY + 5, leader.Size.X - 1, leader.Box.MidY + 5, Pen(Rim.Darker(.1f), 1.6f, .1f, 5));
    });

    /// <summary>A ledger line: name, dotted leader, figure.</summary>
    public static Row Entry(LocalizedText name, Widget figure, Artwork icon = default) => Row(
        icon.Picture is null ? null : Icon(icon, 20),
        Body(name),
        new Widget().Grow().Height(20).Skinned(Leader),
        figure).MinHeight(22).Named(name.ToString());

    public static Row Entry(LocalizedText name, LocalizedText figure, Artwork icon = default) => Entry(name, Strong(figure), icon);

    public static Row Entry(LocalizedText name, Func<LocalizedText> figure, Artwork icon = default) =>
        Entry(name, Strong(figure), icon);

    /// <summary>A signed amount of money, green or red; in whole euros, or to the cent.</summary>
    public static Label Amount(Func<float> amount, bool cents = false) =>
        Strong(() => cents ? Format.SignedPrice(amount()) : Format.SignedMoney(amount())).Tinted(() => OfSign(amount()));

    public static Label Amount(float amount, bool cents = false) => Amount(() => amount, cents);

    /// <summary>A key figure under its name.</summary>
    public static Column Figure(LocalizedText name, Func<LocalizedText> value) =>
        Lines(Small(name), Title(value).Tinted(Ink)).Named(name.ToString());

    /// <summary>A value now, an arrow, and the value that a choice would lead to.</summary>
    public static Row Outcome(Func<LocalizedText> now, Label then) =>
        Row(Body(now).OneLine(), Icon(Glyph.ArrowRightThin, 18, InkSoft), then).Gap(4);

    /// <summary>
    /// Only the value is bound; the tint is settled here. The function gives a filled share, like
    /// score / maxScore in ScoreBar, not a raw score.
    /// </summary>
    public static Gauge Gauge(Func<float> value, Tint? tint = null, float height = 12) =>
        new Gauge { Tint = tint ?? Good }.Height(height).MinWidth(40).Bind(gauge => gauge.Value = value());

    public static Gauge RingGauge(Func<float> value, float size, Tint? tint = null, float width = 4) =>
        new Gauge { Tint = tint ?? Good, RingWidth = width }.Size(size).Bind(gauge => gauge.Value = value());

    /// <summary>A small pill, washed with its colour unless solid.</summary>
    public static Row Chip(Func<LocalizedText> text, Tint tint, Artwork icon = default, bool solid = false)
    {
        Tint ink = solid ? Cream : tint.Darker(.62f);
        // The radius of 12 is half the height of 24, which makes the ends round.
        return Row(icon.Picture is null ? null : Icon(icon, 16, ink), Small(text).Tinted(ink))
            .Gap(4).Height(24).Pad(10, 0).Rigid().Skinned(Skins.Flat(solid ? tint : tint.Lighter(.68f), 12));
    }

    public static Row Chip(LocalizedText text, Tint tint, Artwork icon = default, bool solid = false) =>
        Chip(() => text, tint, icon, solid);

    public static Widget Spinner(float size = 32, Tint? tint = null)
    {
        const float DegreesPerSecond = 320;
        // Half the stroke, size / 16, is less than the inset, size / 12, so the arc stays within
        // its widget.
        var arc = new Widget().Size(size)
            .Skinned(new((c, w) => c.DrawArc(w.Box.Inset(size / 12), 0, 270, false, Pen(tint ?? Moss, size / 8))));
        // The angle follows from the total seconds, so no error adds up: 2 s gives 640 % 360 = 280
        // degrees.
        return arc.Loop(seconds => arc.Rotation = seconds * DegreesPerSecond % 360);
    }
}
