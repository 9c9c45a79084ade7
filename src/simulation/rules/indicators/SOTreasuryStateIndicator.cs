/*
 * Moves the previous score by a weekly rate picked from the current treasury, multiplied by the
 * turn's length and kept between 0 and 5.
 */
namespace Tarvel.Indicators;

/// <summary>Rises slowly while the account is in credit and falls faster while it is overdrawn.</summary>
public sealed class SOTreasuryStateIndicator : SOIndicator
{
    public float goodTreasuryThresold;
    public float badTreasuryThresold = -5000;
    public float pointsPerWeekWhenTreasuryGood = 0.01f;
    public float pointsPerWeekWhenTreasuryBad = -0.02f;
    public float pointsPerWeekWhenTreasuryVeryBad = -0.03f;

    public override float ComputeScore(float current)
    {
        float treasury = Scene.Require<FinanceManager>().Treasury;
        // A treasury exactly on a threshold gets the milder rate: by default, -5000 over four
        // weeks costs 0.08 points, and anything lower costs 0.12.
        float rate = treasury >= goodTreasuryThresold ? pointsPerWeekWhenTreasuryGood
            : treasury >= badTreasuryThresold ? pointsPerWeekWhenTreasuryBad
            : pointsPerWeekWhenTreasuryVeryBad;
        return OnScale(current + rate * Scene.Require<TurnHandler>().TurnLengthWeek);
    }
}
