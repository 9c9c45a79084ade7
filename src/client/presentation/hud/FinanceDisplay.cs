namespace Tarvel.Presentation;

/// <summary>The treasury, over what comes in and goes out before the next turn.</summary>
public sealed class FinanceDisplay() : HudPanel(Anchor.TopLeft)
{
    private FinanceManager Finance => field ??= Scene.Require<FinanceManager>();

    /// <summary>The treasury alone, for the band of a window.</summary>
    public static Row Purse(FinanceManager finance) => Row(
            Icon("Coins", 32),
            Heading(() => Format.Money(finance.Treasury))
                .Tinted(() => finance.Treasury < 0 ? Theme.Critical.Lighter(.45f) : Theme.GoldLight))
        .Height(Theme.Target).Pad(11, 0, 18, 0).Named("purse").Skinned(Skins.Flat(Theme.ForestDeep.Alpha(.8f), Theme.Target / 2));

    protected override Widget Build() => Row(
            Icon("Coins", 44),
            Lines(
                Title(() => Format.Price(Finance.Treasury))
                    .Tinted(() => Finance.Treasury < 0 ? Theme.Loss : Theme.Ink).Named("treasury"),
                Row(
                    Flow(Glyph.ArrowUpBold, Theme.Gain, () => Forecast.Income).Named("income"),
                    Flow(Glyph.ArrowDownBold, Theme.Loss, () => -Forecast.Expenses).Named("expenses"))))
        .Gap(10).Height(64).MinWidth(232).Pad(12, 0, 16, 0).Skinned(Skins.Panel()).Tooltip("hud.treasury", "hud.treasury.tip");

    // Reckoned again at each reading: herds, stocks and prices move with every click.
    private TurnForecast Forecast => TurnForecast.Of(Scene);

    private static Row Flow(Glyph arrow, Tint tint, Func<float> amount) =>
        Row(Icon(arrow, 15, tint), Small(() => Format.SignedPrice(amount())).Tinted(tint)).Gap(1);
}
