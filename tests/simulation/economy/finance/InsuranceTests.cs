/*
 * Checks refunds, premiums and price factors of two insurances, one that cannot be cancelled and
 * one that can. Premiums are recurring ledger operations, so the tests change an insurance, pass
 * turns and read what was paid. Both statuses are fetched by position at each use, which keeps
 * them current after a load.
 */
namespace Tarvel.Tests.Finance;

public sealed class InsuranceTests : IDisposable
{
    private readonly TinyFarm farm = new();

    private InsuranceManager Insurer => farm.Get<InsuranceManager>();

    private InsuranceStatus Mandatory => Insurer.Insurances[0];

    private InsuranceStatus Optional => Insurer.Insurances[1];

    public void Dispose() => farm.Dispose();

    [Theory]
    [InlineData(400, 0)]
    [InlineData(3000, 2500)]
    [InlineData(10000, 9000)]
    public void OnlyCoveredLossesAreRefundedLessTheDeductible(float theft, float refund)
    {
        // The harvest loss never adds to the refund. Theft pays out less 500, not below zero and
        // not above 9000: 3000 gives 2500, while 10000 would give 9500 without the ceiling.
        EventLoss[] losses = [new() { type = LossesType.Theft, value = theft }, new() { type = LossesType.Harvest, value = 2000 }];
        Assert.Equal(refund, Insurer.GetInsuranceRefund(Mandatory.Insurance, losses));
        Assert.Equal(0, Insurer.GetInsuranceRefund(Optional.Insurance, losses));
    }

    [Fact]
    public void TwoIdenticalPremiumsAreChargedOnceEachAndEndedOneByOneAfterALoad()
    {
        // Choosing a level again and activating twice must not add premiums: the two insurances
        // cost 100 each, 200 a turn.
        Insurer.ChangeInsuranceLevel(Mandatory, 0);
        Insurer.ActivateInsurance(Optional);
        Insurer.ActivateInsurance(Optional);
        Assert.False(Insurer.CheckInsuranceInEffect(Optional));
        farm.SaveAndLoad();
        Assert.Equal([-200, -200], farm.Payments(FinanceType.Insurances, 2));

        farm.SaveAndLoad();
        Insurer.DeactivateInsurance(Mandatory);
        Insurer.DeactivateInsurance(Optional);

        // Both switches wait for the turn to pass: cover is still absent just after activation and
        // still present just after deactivation.
        Assert.True(Insurer.CheckInsuranceInEffect(Optional));
        Assert.Equal([-100], farm.Payments(FinanceType.Insurances, 1));
        Assert.Equal((true, false), (Insurer.CheckInsuranceInEffect(Mandatory), Insurer.CheckInsuranceInEffect(Optional)));
    }

    [Fact]
    public void PriceFactorsSurviveALoadAndReachThePremiumAtTheNextChangeOfLevel()
    {
        Insurer.ModifyPriceOnAllInsurances("claims", 0.2f);
        Insurer.ModifyPriceOnAllInsurances("loyalty", -0.25f);
        Insurer.ModifyPriceOnAllInsurances("claims", 0.75f);
        farm.SaveAndLoad();

        Assert.Equal((1200, 3600), (Mandatory.QuotedPrice(0), Mandatory.QuotedPrice(1)));
        // The running premium keeps its old amount until the level is changed; then it becomes
        // 3600 / 12 = 300.
        Assert.Equal([-100], farm.Payments(FinanceType.Insurances, 1));
        Insurer.ChangeInsuranceLevel(Mandatory, 1);
        Assert.Equal([-300], farm.Payments(FinanceType.Insurances, 1));
    }

    [Fact]
    public void ASaveMadeWithOtherInsurancesDoesNotPayTwice()
    {
        farm.NextTurn();
        // The save no longer knows the second insurance, and the first must still be matched to
        // its one existing premium.
        farm.SaveAndLoad(record => record.insurances!.RemoveAt(1));
        Assert.Equal([-100], farm.Payments(FinanceType.Insurances, 1));
    }
}
