/*
 * Tests single kinds of scripted step: damage, payments, waits, and changes to fields, research,
 * staff or objects. Most chains are written as YAML for a ScriptedFarm, while the last test builds
 * and links its steps in code. A wait holds its chain until the state it watches is reached, so
 * tests change that state, call Tick to let the chain notice, and then look at the farm and the
 * message shown.
 */
namespace Tarvel.Tests.Rules;

public sealed class ScriptedStepTests
{
    /// <summary>
    /// Indented by two spaces to join the script's Texts section. The two wordings tell apart a
    /// loss without the needed insurance and one that is partly refunded.
    /// </summary>
    private const string Claims = """
          bare: {fr: "-", en: "{PARAMETER1} and {PARAMETER2}, no {PARAMETER3}"}
          paid: {fr: "-", en: "{PARAMETER1} and {PARAMETER2}, {PARAMETER3} pays {PARAMETER4}"}
        """;

    [Theory]
    [InlineData("BuildingInsurance", -550, "1,000 and 50, Buildings pays 500")]
    [InlineData("HarvestInsurance", -1050, "1,000 and 50, no Harvests")]
    public void DamageCostsWhatTheInsuranceDoesNotRefundAndIsToldOnce(string insurance, float cost, string told)
    {
        // The doubled dollar sign keeps single braces as YAML and fills in just the doubled ones.
        using var farm = new ScriptedFarm(more: Claims, steps: $$"""
            Storm: !InsuredDamage
              neededInsurance: {{insurance}}
              losses: [{type: Theft, value: 1000}, {type: Harvest, value: 50}]
              noInsuranceTerm: bare
              insuranceLevelTerms: [paid]
              eventToTrigger: !ShowText {}
            """);
        farm.App.Localization.Language = Localization.English;
        var finance = farm.Get<FinanceManager>();
        float before = finance.Treasury;
        // Storm has no date, so the test sets it off itself. Losses are 1000 + 50 = 1050: the
        // building insurance refunds 500, leaving 550, while the other case pays in full. The
        // second read must be null, as the claim is told once.
        farm.Get<InsuredDamage>().Trigger();
        Assert.Equal((cost, told, null), (finance.Treasury - before, farm.Read(), farm.Read()));
    }

    [Theory]
    [InlineData(0, 700, 700)]
    [InlineData(3, 0, 1400)]
    public void MoneyComesOnceOrAgainAndAgain(int months, float atOnce, float inHalfAYear)
    {
        // A farm without the gift runs alongside, and subtracting its treasury leaves just what
        // the gift brought.
        using var plain = new ScriptedFarm();
        using var farm = new ScriptedFarm(steps: $"Gift: !GainMoney {{date: 2025-01-01, amount: 700, monthBetweenPayments: {months}}}");
        float Gained() => farm.Get<FinanceManager>().Treasury - plain.Get<FinanceManager>().Treasury;
        Assert.Equal(atOnce, Gained());
        farm.NextTurn(6);
        plain.NextTurn(6);
        // With 3 months between payments nothing comes at the start, and six turns bring two
        // payments of 700. With 0 the single payment is never repeated.
        Assert.Equal(inHalfAYear, Gained(), 1f);
    }

    [Fact]
    public void AListedChainActsInOrderAndHoldsAtEachWait()
    {
        // The head acts at once, then the listed steps run in order. Each wait stands before steps
        // with a visible result, so the test can tell where the chain has stopped.
        using var farm = new ScriptedFarm(steps: """
            Head: !ChangeFieldsActiveState
              date: 2025-01-01
              fieldsToActivate: [East]
              newTerrainAcquisitionStatus: Acquired
              then:
                - !WaitForTechInProgress {techno: Insulation}
                - !ReduceResearch {technoStringId: Insulation, reductionInMonths: 3}
                - !WaitForInventoryContent {items: {Wheat: 0, Manure: 30}}
                - !RecruitEmployee {employee: Chloe}
                - !ShowText {term: a}
            """);
        var (research, market) = (farm.Get<TechnologyManager>(), farm.Get<InventoryMarketManager>());
        var insulation = research.GetTechFromStringId("Insulation")!;
        int turns = insulation.TurnsLeft;
        Assert.Equal(AcquisitionStatus.Acquired, farm.Place("East").AcquisitionStatus);

        research.StartResearch(insulation);
        farm.Tick(2);
        // The research wait has ended and the reduction of 3 is applied, but no message shows
        // because the chain now waits on the stock.
        Assert.Equal((turns - 3, null), (insulation.TurnsLeft, farm.Read()));

        // Taking 40 Wheat meets the inventory condition. Chloe's arrival makes two employees, the
        // message follows, and the finished chain releases the agenda.
        market.TakeFromInventory(market.FindItemInInventoryFromArchetype(farm.Asset<SOInventoryItemArchetype>("Wheat"))!, 40);
        farm.Tick(2);
        Assert.Equal((2, "a"), (farm.Get<EmployeeManager>().Employees.Count, farm.Read()));
        Assert.False(farm.Choices.Agenda.IsOnHold);
    }

    [Fact]
    public void AChainWaitsForASowingRuinsItAndSeesTheFieldsBare()
    {
        using var farm = new ScriptedFarm(steps: """
            Head: !WaitForSeedsSowedInField
              date: 2025-01-01
              sowStatus: MoreThanOne
              then:
                - !ShowText {term: a}
                - !DestroyRandomFields {nbFieldToDestroy: 1}
                - !WaitForSeedsSowedInField {sowStatus: None}
                - !ShowText {term: b}
                - !WaitForSeedsSowedInField {sowStatus: All}
                - !ShowText {term: c}
            """);
        farm.Tick(3);
        // Nothing is sown yet, so the first wait still holds after several ticks.
        Assert.Null(farm.Read());

        farm.Sow("North");
        // Sowing North passes the first wait. Once a is closed, the destroyed field leaves nothing
        // sown, which satisfies None and shows b. The last wait asks for All, so c never comes and
        // the final read is null.
        foreach (string? told in new[] { "a", "b", null })
        {
            farm.Tick(3);
            Assert.Equal(told, farm.Read());
        }
    }

    [Fact]
    public void TakingTheAwaitedOptionSetsOffStepsThatAnotherChainWatches()
    {
        using var farm = new ScriptedFarm(
            "[{dateBeginning: 2025-02-01, strategicChoicesList: [Other]}, {dateBeginning: 2025-03-01, strategicChoicesList: [Keep]}]",
            more: "SOInterconnected: {Keep: {title: a}, Other: {title: b}}");
        var (scores, research) = (farm.Get<IndicatorsManager>(), farm.Get<TechnologyManager>());
        // The gate is a bare scene object that links the two chains: one switches it off, the
        // other watches for that.
        var (insulation, gate) = (research.GetTechFromStringId("Insulation")!, farm.Scene.Root.AddChild("Gate"));
        var closing = farm.Scene.Add(new ChangeObjectActiveState { objectToActivate = gate, activeState = false });
        var locking = farm.Scene.Add(new ChangeTechLockedStatus { technoList = [insulation.Techno], shouldBeLocked = true });
        // Follow-up steps are linked before either wait is triggered, so each chain is complete
        // when it starts.
        locking.EventToTrigger = farm.Scene.Add(new AffectIndicator { indicatorName = "Wellbeing", update = -1 });
        farm.Scene.Add(new WaitForStratChoiceTaken { choice = farm.Asset<SOInterconnected>("Keep"), EventToTrigger = closing }).Trigger();
        farm.Scene.Add(new WaitForObjectActiveState { target = gate, state = false, EventToTrigger = locking }).Trigger();

        farm.NextTurn();
        // Taking a different option must leave the wait for Keep in place, so the gate stays
        // active and the technology unlocked.
        farm.Take("Other");
        farm.NextTurn();
        farm.Tick(2);
        Assert.Equal((true, false), (gate.IsActive, insulation.IsLocked));

        farm.Take("Keep");
        // Read before the ticks, because the steps set off by Keep lower Wellbeing by 1 while they
        // run.
        float social = scores.SocialCriteriaScore;
        farm.Tick(2);
        // One choice has passed through both chains: Keep closes the gate, and the closed gate
        // locks the technology and then lowers the score.
        Assert.Equal((false, true), (gate.IsActive, insulation.IsLocked));
        Assert.Equal(social - 1, scores.SocialCriteriaScore, .01f);
    }
}
