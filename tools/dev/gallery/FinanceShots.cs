/*
 * Walks through the finance window twice in one game, with a treasury loan taken after the first
 * round and an item loan before the second, so that the late pages have debts and history to show.
 * ShootTabs holds the pages common to both rounds. Click takes a picture after a click, and Visit
 * does the same for a pop-in and then closes it. Each click acts on the page left open by the one
 * before, so the order of the steps matters.
 */
namespace Tarvel.Dev;

/// <summary>Every tab and pop-in of the finance window, on the first turn and late in a well-played game.</summary>
internal sealed class FinanceShots : Shots
{
    public override void Take(Studio studio)
    {
        var played = new PlayedGame(studio);
        played.PlayTurn();
        ShootTabs("early");
        // ShootTabs ends on the products page, so the bank tab has to be opened again.
        studio.Hand.Click(nameof(ButtonReference.BankActionTab));
        Click("loan.take", "treasury-loan");
        // The amount is typed after the picture, which therefore shows the pop-in as it first
        // opens.
        studio.Hand.Type("bank.amount", "12000");
        studio.Hand.Click("loan.take");
        played.Show(MenuWindow.None);

        played.PlayUntil(played.Game.Clock.TurnCount - 3);
        var bank = new Bank(played.Game.Scene);
        // Opens the loan pop-in directly, with no market purchase behind it, for 48000 and no item
        // kind. The callback takes the loan with the terms the pop-in hands back, including the
        // quarterly choice and the longer delay clicked below.
        played.Game.Get<ItemLoanPopin>().Init(bank.RequestFor(null, 48000)!, kind: null, terms => bank.TakeItemLoan(null, terms));
        studio.Hand.Click("loan.quarterly");
        Click("loan.delay/plus", "item-loan");
        studio.Hand.Click("loan.take");
        ShootTabs("late");
        studio.Hand.Click(nameof(ButtonReference.BankActionTab));
        Visit("bank.payAll", "pay-all");
        studio.Hand.Click("finance.movements");
        studio.Hand.Click("finance.period.game");
        // The category is unfolded first because the subCategory row visited next lies beneath it.
        Click(nameof(FinanceCategory.BUILDING), "movements-unfolded");
        Visit("subCategory", "actions");
        studio.Hand.Click(nameof(ButtonReference.TreasuryProfileTab));
        Visit("finance.operations", "operations");
        // Picks the second calendar year of the game, which is over by this late turn.
        studio.Hand.Click($"year{played.Game.Clock.StartingDate.Year + 1}");
        studio.Hand.Hover("point");
        studio.Shoot("past-year", 1);

        void ShootTabs(string when)
        {
            played.Show(MenuWindow.Finance);
            Click(nameof(ButtonReference.TreasuryProfileTab), $"treasury-{when}");
            Click("finance.movements", $"movements-{when}");
            Click(nameof(ButtonReference.BankActionTab), $"bank-{when}");
            Click("finance.insurance", $"insurance-{when}");
            Click("finance.products", $"products-{when}");
        }

        void Click(string path, string name)
        {
            studio.Hand.Click(path);
            played.Shoot(name);
        }

        void Visit(string path, string name)
        {
            Click(path, name);
            studio.Hand.Click("close");
            // Gives the pop-in half a second to go before the next click.
            played.Game.Pass(.5f);
        }
    }
}
