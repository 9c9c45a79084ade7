/*
 * Plays the same scripted game on two farms, one of which is saved and reloaded every turn, and
 * compares their books. What is done depends only on the turn number, so any difference must come
 * from saving and loading. The script trades, borrows, insures, hires and researches on cycles of
 * different lengths, so that saves fall in the middle of many combinations. Its helpers assert
 * that most deals succeed, which makes the script depend on the stock, staff and loans left by
 * earlier turns.
 */
using Tarvel.Tests.Finance;

namespace Tarvel.Tests.Economy;

public class TenYearsTests
{
    [Fact]
    public void SavingAndLoadingAtEveryTurnChangesNothing()
    {
        using var steady = new TinyFarm();
        using var reloaded = new TinyFarm();

        while (!steady.Clock.IsLastTurn)
        {
            Play(steady);
            Play(reloaded);
            reloaded.SaveAndLoad();
            Assert.Equal(Books(steady), Books(reloaded));

            steady.NextTurn();
            reloaded.NextTurn();
            // Comparing again after the turn catches lost state that the books don't list but that
            // changes what the turn does.
            Assert.Equal(Books(steady), Books(reloaded));
        }

        Assert.Equal(121, reloaded.Clock.CurrentTurn);
        // Ten treasury loans, from turn 2 to 110, and four for hoes, at 11, 47, 83 and 119. Loans
        // paid off early stay in the list.
        Assert.Equal(14, reloaded.Ledger.Loans.Count);
        Assert.All(reloaded.Get<TechnologyManager>().Statuses, status => Assert.True(status.IsDone));
        Assert.Equal(
            ContractType.Permanent, reloaded.Get<EmployeeManager>().Employees.Single(one => one.Name == "David").ContractType);
        Assert.Equal((0, 0), (reloaded.Ledger.TotalNegativeRecurrentFinance, reloaded.Ledger.TotalPositiveRecurrentFinance));
    }

    /// <summary>
    /// Each helper fetches its managers anew, because reloading replaces the scene and an old
    /// reference would act on the former one.
    /// </summary>
    private static void Play(TinyFarm farm)
    {
        int turn = farm.Clock.CurrentTurn;
        Trade(farm, turn);
        Borrow(farm, turn);
        InsureAndSave(farm, turn);
        ManageStaff(farm, turn);
        Research(farm, turn);
    }

    private static void Trade(TinyFarm farm, int turn)
    {
        var market = farm.Get<InventoryMarketManager>();
        var counter = new MarketCounter(farm.Scene);
        var wheat = market.GetItemArchetype("Wheat")!;
        market.AddItemInventory(wheat, 19);
        // Sales run from 15 to 21 against 19 added, so turns 5 and 6 draw on what earlier ones
        // left over. Seven turns together add 7.
        Assert.True(counter.Sell(wheat, 15 + turn % 7, counter.BestContract));
        Assert.True(counter.Buy(market.GetItemArchetype("Fertilizer")!, 333));
        market.InventoryInScene.Named("Fertilizer")!.ReduceQuantity(300, removeFromManager: true);
        if (turn % 10 == 0)
        {
            // The change outlasts several saves, so its end date has to survive them.
            market.AddTemporaryItemPriceModificationByName("Wheat", 0.13f, farm.Clock.CurrentDate.AddMonths(4));
            market.ModifyAllPrices(0.017f);
            market.UnlockItemInMarket("Hoe");
            farm.Ledger.UpdateSpendingWithPercentage(FinanceType.Water, 3);
        }
    }

    private static void Borrow(TinyFarm farm, int turn)
    {
        var bank = new Bank(farm.Scene);
        if (turn % 12 == 2)
        {
            // Adding the turn gives each loan an amount of its own, so mixed-up loans show in the
            // books.
            Assert.True(bank.TakeTreasuryLoan(bank.TreasuryOffers.First(), 7000 + turn, 17));
        }

        // Turns 9, 45, 81 and 117, each seven turns after a treasury loan was taken.
        if (turn % 36 == 9)
        {
            Assert.True(bank.PayAll(bank.OngoingLoans.Last()));
        }

        if (turn % 36 == 11)
        {
            var counter = new MarketCounter(farm.Scene);
            var hoe = farm.Asset<SOInventoryItemArchetype>("Hoe");
            // The copy is altered after the switch to quarterly payments, so the 9 payments and
            // the delay replace what that switch worked out.
            var loan = counter.LoanFor(hoe, 1)!.PaidEvery(LoanDurationUnit.QUARTERLY) with { Payments = 9, DelayInMonths = 5 };
            Assert.True(counter.BuyWithLoan(hoe, 1, loan));
        }
    }

    private static void InsureAndSave(TinyFarm farm, int turn)
    {
        var insurer = farm.Get<InsuranceManager>();
        var products = farm.Get<OthersProductsManager>();
        // Insurance and retirement savings change at 3 and stop at 9 in each round of 14 turns, so
        // reloads meet them both on and off.
        switch (turn % 14)
        {
            case 1:
                insurer.ModifyPriceOnAllInsurances("claims", turn / 300f);
                products.AdminLedgerDepositPerMonth = 100 + turn;
                break;
            case 3:
                // The level goes through 0, 2 and 1 on turns 3, 17 and 31.
                insurer.ChangeInsuranceLevel(insurer.Insurances[1], turn % 3);
                products.ActivateRetirementSavings();
                break;
            case 6:
                products.ModifyAdminLedgerInterestPercentage(turn % 5);
                products.ActivateDirectSalePackage();
                break;
            case 9:
                insurer.DeactivateInsurance(insurer.Insurances[1]);
                products.DeactivateRetirementSavings();
                break;
            // Holds only on turns 27, 69 and 111, which leaves the deposit to grow over more than
            // one round.
            case 13 when turn % 3 == 0:
                products.ReclaimAdminLedgerDepositAmount();
                break;
        }
    }

    private static void ManageStaff(TinyFarm farm, int turn)
    {
        var team = farm.Get<EmployeeManager>();
        foreach (var end in team.ContractsOver.Select(employee => new ContractEnd(employee)))
        {
            // Letting go is tried only if the renewal is refused, so each ended contract is
            // settled one way or the other.
            Assert.True(end.AcceptRenewal() || end.LetGo());
        }

        // David is hired once, while Chloe and Emma come back every 24 turns. Single throws if the
        // person is not a candidate at that time.
        string? name = (turn % 24) switch
        {
            3 when turn == 3 => "David",
            5 => "Chloe",
            7 => "Emma",
            _ => null,
        };
        if (name is not null)
        {
            // As 24 is a multiple of 3, each person gets the same offer every time: David 0, Chloe
            // 2 and Emma 1.
            Assert.True(new Recruitment(team.Candidates.Single(candidate => candidate.Name == name)) { Offer = turn % 3 }.Recruit());
        }

        // Fourteen turns after Chloe is hired, which frees her to be recruited again ten turns
        // later.
        if (turn % 24 == 19)
        {
            Assert.True(new Dismissal(team.Employees.Single(employee => employee.Name == "Chloe")).Fire());
        }

        if (turn % 20 == 4)
        {
            team.ReduceCostPerHourByPercentage(0.1f);
            team.MainCharacter!.SetSalary(team.MainCharacter.Salary + 35);
            // By the first of these turns, the fourth, David has joined. The books read the
            // experience at the same index 0.
            Assert.True(new TrainingCourse(team.Employees[1], 0) { Hours = 3 }.Validate());
        }
    }

    private static void Research(TinyFarm farm, int turn)
    {
        var research = farm.Get<TechnologyManager>();
        // Turns 1, 7, 13 and so on. Nothing happens when no technology can be started.
        if (turn % 6 == 1 && research.Statuses.FirstOrDefault(research.CanStartResearch) is { } next)
        {
            research.StartResearch(next);
            research.ReduceResearchTime(next.StringId, 1);
        }
    }

    /// <summary>All that the farm owns, owes and is about to pay, a line for each thing.</summary>
    private static List<string> Books(TinyFarm farm)
    {
        var (ledger, market, team) = (farm.Ledger, farm.Get<InventoryMarketManager>(), farm.Get<EmployeeManager>());
        var products = farm.Get<OthersProductsManager>();
        // Order counts in the comparison, so a reload must also keep the sequence of loans, stock
        // and staff. Operations that don't recur appear only in the count and through the
        // treasury.
        return
        [
            $"turn {farm.Clock.CurrentTurn} {ledger.Treasury} +{ledger.TotalPositiveRecurrentFinance} "
            + $"-{ledger.TotalNegativeRecurrentFinance}",
            $"{ledger.FinancialOperationsList.Count} operations, {market.InventoryHistory.Count} trades",
            $"savings {products.AdminLedgerDepositAmount} {products.AdminLedgerInterestsPercentage} "
            + $"{products.GetTotalCostPerMonth()}",
            $"team {team.AverageFarmerSalary} {team.TrainingCostPerHours}",
            .. ledger.FinancialOperationsList.Where(operation => operation.Recurrent).Select(operation =>
                $"{operation.FinanceType} {operation.Amount} {operation.StartDate} {operation.EndDate} {operation.IncomePerceived}"),
            .. ledger.Loans.Select(loan => $"loan {loan.AmountLeft} {loan.DurationLeft} {loan.FinanceOperation.IncomePerceived}"),
            .. farm.Get<InsuranceManager>().Insurances.Select(status => $"insurance {status.Level} {status.QuotedPrice(1)}"),
            .. market.ScenarioItems.Select(item =>
                $"price {item.ItemArchetype} {item.PriceBuying} {market.GetItemSellingPrice(item)}"),
            .. market.InventoryInScene.Select(item => $"stock {item.ItemArchetype} {item.Quantity}"),
            .. market.MarketItemsAvailableInScene.Select(item => $"offer {item.ItemArchetype}"),
            .. team.Employees.Select(employee =>
                $"{employee.Name} {employee.ContractType} {employee.ContractEndDate} {employee.Salary} "
                + $"{employee.MoralPercentage} {employee.EndurancePercentage} {employee.GetXP(0)} {employee.WorkPercentage}"),
            .. farm.Get<TechnologyManager>().Statuses.Select(status => $"{status.StringId} {status.State} {status.TurnsLeft}"),
        ];
    }
}
