/*
 * Reads rules about income, spending, interest and insurance, and returns actions that pass the
 * parsed values to the finance, insurance or product managers. The money kinds build a
 * FinanceOperation and send it through Book, which classifies it before handing it to the finance
 * manager. UpdateRecurrentRevenue bypasses Book and carries its own optional classification.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Effects that book money, or change what the farm pays and earns.</summary>
internal static class MoneyEffects
{
    public static readonly EffectTable Table = new()
    {
        [Kind.GetMoneyOnce] = p =>
        {
            int amount = p.Integer(RuleArguments.Whole);
            // The operation is built inside the action, so each run books a new object and not one
            // shared with earlier runs.
            return farm => Book(farm, new FinanceOperation(amount, recurrent: false, 1));
        },
        [Kind.GetMoneyMonthly] = p =>
        {
            int amount = p.Integer(RuleArguments.Whole);
            return farm => Book(farm, new FinanceOperation(amount, recurrent: true, 1));
        },
        [Kind.GetMoneyYearly] = GetMoneyYearly,
        [Kind.UpdateRecurrentRevenue] = UpdateRecurrentRevenue,
        [Kind.UpdateSpendingByPercentage] = p =>
        {
            // Called for its check alone; it has to come before p[1] and p[0] are read.
            p.Expect(2, ItemNeedsTwo);
            float percentage = p.Number(1);
            return Enum.TryParse(p[0], out FinanceType type)
                ? farm => farm.Finance.UpdateSpendingWithPercentage(type, percentage)
                : throw p.Skip($"'{p[0]}' is not a finance type");
        },
        [Kind.ModifyAdminLedgerInterestPercentage] = p =>
        {
            // A single empty argument is refused with the same message as a wrong count.
            if (p.Count != 1 || p[0] == "")
            {
                throw p.Error("{kind}" + WrongQuantity);
            }

            // The cast cuts towards zero: 2.9 becomes 2 and -2.9 becomes -2.
            int percentage = (int)p.Number(0, ParsingErrorOnKind + ", item name:{name}");
            return farm => farm.Scene.Find<OthersProductsManager>()?.ModifyAdminLedgerInterestPercentage(percentage);
        },
        [Kind.ModifyAllInsurancePrices] = p =>
        {
            float factor = p.Expect(2, KindNeedsTwo).Number(1, ParsingErrorOnKind);
            return farm => farm.Scene.Require<InsuranceManager>().ModifyPriceOnAllInsurances(p[0], factor);
        },
    };

    private static Action<FarmManagers> GetMoneyYearly(RuleArguments p)
    {
        // The amount stands last in both forms, alone or after a date, so p.Last finds it either
        // way.
        int amount = p.Expect(1, 2, Item + " must have 1 or 2 parameters.").Integer(p.Last);
        // The date needs three parts between dashes: 2024-03-01 passes, 2024-03 is refused before
        // any parsing.
        if (p.Count == 2 && p[0].Split('-').Length != 3)
        {
            throw p.Error(ParseError, 0);
        }

        // The start is one month after the given date, and AddMonths clamps to the month's end: 31
        // January 2024 becomes 29 February 2024. Without a date it stays null, and the day of the
        // run is used.
        DateTime? start = p.Count == 2 ? p.Date(0, ParseError).AddMonths(1) : null;
        return farm => Book(farm, new FinanceOperation(amount, recurrent: true, start ?? farm.Today, DateTime.MaxValue, 12));
    }

    private static Action<FarmManagers> UpdateRecurrentRevenue(RuleArguments p)
    {
        const string Misconfigured = Item + " has a misconfigured value.";

        var type = p.Expect(2, 4, Item + " must have between 2 and 4 parameters.").Choice<FinanceType>(0, Misconfigured);
        float amount = p.Number(1, Misconfigured);
        var unit = LoanDurationUnit.MONTHLY;
        FinanceInfo? info = null;
        // The optional arguments may come in either order: each is tried as a duration unit first
        // and as a FinanceInfo after that. Two of the same sort do not clash; the later one wins.
        // Without a unit, MONTHLY stands.
        for (int i = 2; i < p.Count; i++)
        {
            if (Enum.TryParse(p[i], out LoanDurationUnit named))
            {
                unit = named;
            }
            else
            {
                info = FinanceInfo.TryParse(p[i], null, out FinanceInfo? classification) ? classification
                    : throw p.Error(Item + " has a misconfigured FinanceInfo/DurationUnit value: {text}", i);
            }
        }

        return farm =>
        {
            // A missing classification is no error: it is logged on each run, and null is passed
            // on.
            if (info is null)
            {
                farm.Log.Warning(p.Fill(Item + " with {kind} has no FinanceInfo."));
            }

            farm.Finance.UpdateRecurrentFinancialOperationByType(type, amount, unit, info);
        };
    }

    /// <summary>
    /// The classification must be set before the call, since the finance manager receives the
    /// operation as it then stands.
    /// </summary>
    private static void Book(FarmManagers farm, FinanceOperation operation)
    {
        operation.FinanceInfo =
            new FinanceInfo(FinanceCategory.FINANCIAL_INCOME, FinanceSubCategory.REVENUES, FinanceActionCategory.TREASURY);
        farm.Finance.MakeFinanceOperation(operation);
    }
}
