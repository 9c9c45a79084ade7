namespace Tarvel.Sound;

/// <summary>Lets the player hear money come and go, and the score rise and fall.</summary>
public sealed class FarmSounds : Component
{
    private const float LeastScoreChange = .05f;

    // Long enough for the season's jingle to have had its say.
    private const float ScoreDelay = 2;

    private (int Turn, float Treasury, float Score)? before;

    private ScenarioManager Scenario => field ??= Scene.Require<ScenarioManager>();
    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();
    private FinanceManager Finance => field ??= Scene.Require<FinanceManager>();
    private IndicatorsManager Indicators => field ??= Scene.Require<IndicatorsManager>();

    // Compared once a frame, so that the many bookings of one move make one sound.
    protected override void OnLateUpdate()
    {
        if (!Scenario.IsLoaded)
            return;
        if (before is var (turn, treasury, score))
        {
            bool isNewTurn = Clock.CurrentTurn != turn;
            if (!isNewTurn && Finance.Treasury != treasury)
                App.PlaySound(Finance.Treasury > treasury ? Sfx.MoneyIn : Sfx.MoneyOut);
            if (MathF.Abs(Indicators.GlobalScore - score) >= LeastScoreChange)
                StartRoutine(AnnounceScore(Indicators.GlobalScore > score, isNewTurn ? ScoreDelay : 0));
        }

        before = (Clock.CurrentTurn, Finance.Treasury, Indicators.GlobalScore);
    }

    private IEnumerable<Wait> AnnounceScore(bool hasRisen, float delay)
    {
        yield return Wait.Seconds(delay);
        Scene.Require<SoundManager>().PlaySFX(hasRisen ? Finance.scoreVariationPositiveSound : Finance.scoreVariationNegativeSound);
    }
}
