/*
 * Plays scripted events through whole games, checking what the player sees and in what order. Each
 * test writes its chains as YAML for a ScriptedFarm, then answers dialogues, closes messages with
 * Read, takes options and passes turns. The rule behind most of them is that due chains run one
 * after another, and offers stay hidden until the last has ended or a dialogue hands over to an
 * offer. Saves and loads at awkward moments must not lose, repeat or reorder a step.
 */
namespace Tarvel.Tests.Rules;

public class ScriptedEventTests
{
    private const string OfferAtStart = "[Offer]";

    /// <summary>
    /// In Visit the first answer sets the variable agreed and the second leaves it unset; Chat has
    /// no answers and is passed with Continue. The labels a, b and c are terms that ScriptedFarm
    /// defines.
    /// </summary>
    private const string Assets = """
        SOMultipleStrategicChoice:
          Offer: {dateBeginning: 2025-01-01, strategicChoicesList: [Keep]}
          Later: {dateBeginning: 2025-02-01, strategicChoicesList: [Sell]}
        SOInterconnected:
          Keep: {title: a, durationInWeeks: 52}
          Sell: {like: Keep}
        Speaker:
          Adviser: {label: a}
        Conversation:
          Visit: {speaker: Adviser, lines: [{say: a, answers: [{say: b, set: agreed}, {say: c}]}]}
          Chat: {speaker: Adviser, lines: [{say: a}]}
        """;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AChainSavedAtAnyStepGoesOnAfterALoadAndBooksEachAmountOnce(int savedAt)
    {
        // Five pauses follow from these chains: the dialogue, a, the insurance claim, b, and then
        // c from the second chain. The damage and the gain of 700 fall between pauses, where a
        // load could book them twice or drop them.
        const string Steps = """
            Storm: !TriggerDialogue
              date: 2025-01-01
              conversationTitle: Chat
              then:
                - !ShowText {term: a}
                - !InsuredDamage
                  neededInsurance: BuildingInsurance
                  losses: [{type: Theft, value: 1000}, {type: Harvest, value: 50}]
                  noInsuranceTerm: b
                  insuranceLevelTerms: [paid]
                  eventToTrigger: !ShowText
                    eventToTrigger: !GainMoney {amount: 700, eventToTrigger: !ShowText {term: b}}
            After: !ShowText {date: 2025-01-01, term: c}
            """;
        // The two leading spaces make this an entry of the Texts section that ends the generated
        // script. It must therefore come before Assets, which opens new top-level sections.
        const string Claim = """
              paid: {fr: "-", en: "{PARAMETER1} and {PARAMETER2}, {PARAMETER3} pays {PARAMETER4}"}
            """;
        using var plain = new ScriptedFarm(OfferAtStart, Steps, Claim + "\n" + Assets);
        using var farm = new ScriptedFarm(OfferAtStart, Steps, Claim + "\n" + Assets);
        // Just the English text of the claim carries the amounts, so both farms must use English.
        plain.App.Localization.Language = farm.App.Localization.Language = Localization.English;

        // The uninterrupted farm gives the reference. The other plays savedAt pauses, is loaded,
        // and plays the remaining 5 - savedAt, so both lists should match in content and length.
        var told = PlayOn(plain, 5);
        var toldAcrossALoad = PlayOn(farm, savedAt);
        farm.SaveAndLoad();
        toldAcrossALoad.AddRange(PlayOn(farm, 5 - savedAt));

        Assert.Equal(["dialogue", "a", "1,000 and 50, Buildings pays 500", "b", "c"], told);
        Assert.Equal(told, toldAcrossALoad);
        // Equal treasuries show that losses, refund and gain were each booked as often as without
        // a load.
        Assert.Equal(plain.Get<FinanceManager>().Treasury, farm.Get<FinanceManager>().Treasury);
        Assert.Equal(["Keep"], farm.OptionsShown);
        Assert.Equal((null, false), (farm.Read(), farm.Get<DialogueManager>().IsConversationActive));

        // What the player is told, a pause at a time.
        static List<string> PlayOn(ScriptedFarm farm, int pauses)
        {
            var told = new List<string>();
            for (int pause = 0; pause < pauses; pause++)
            {
                // Ticks let the chain reach its next pause before anything is read.
                farm.Tick(2);
                if (farm.Get<DialogueManager>() is { IsConversationActive: true } dialogue)
                {
                    told.Add("dialogue");
                    dialogue.Continue();
                }
                else
                {
                    // No offer may show between two pauses, even in the gap between chains.
                    Assert.Empty(farm.OptionsShown);
                    // An empty pause is recorded rather than skipped, so a missing message shows
                    // up in the comparison.
                    told.Add(farm.Read() ?? "nothing");
                }
            }

            return told;
        }
    }

    /// <summary>
    /// The second value lists the terms that the first chain shows, one letter each. A failed
    /// condition, a zero probability or a tutorial step outside a tutorial gives an empty text, and
    /// the chain must still end so that the others can run.
    /// </summary>
    [Theory]
    [InlineData("!ShowText {date: 2025-01-01, term: a, eventToTrigger: !ShowText {term: b}}", "ab")]
    [InlineData("!ConditionalEvent {date: 2025-01-01, events: [!ShowText {term: a, with: [!StormCondition {fieldsRequired: 99}]}, !ShowText {term: b}]}", "b")]
    [InlineData("!ConditionalEvent {date: 2025-01-01, events: [!ShowText {term: a, with: [!StormCondition {fieldsRequired: 99}]}]}", "")]
    [InlineData("!RandomEvent {date: 2025-01-01, probabilities: [0, 1], events: [!ShowText {term: a}, !ShowText {term: b}]}", "b")]
    [InlineData("!RandomEvent {date: 2025-01-01, probabilities: [0], events: [!ShowText {term: a}]}", "")]
    [InlineData("!ShowText {date: 2025-01-01, term: a, with: [!InterconnectedCondition {conditionsList: [RequiresEmployeeCount 1]}]}", "")]
    [InlineData("!ShowText {date: 2025-01-01, term: a, tutorial: true}", "")]
    public void EachChainEndsOnceAndOffersWaitForTheLast(string first, string texts)
    {
        using var farm = new ScriptedFarm(OfferAtStart, $$"""
            First: {{first}}
            Second: !ShowText {date: 2025-01-01, term: c}
            Third: !ShowText {date: 2024-01-01, term: d}
            """, Assets);

        // c and d follow whatever the first chain did; d comes even though its date lies before
        // the start of play. The offer stays hidden until all of them are closed.
        foreach (char text in texts + "cd")
        {
            Assert.Empty(farm.OptionsShown);
            Assert.Equal(text.ToString(), farm.Read());
        }

        // Once the offer is settled, neither a new turn nor a load may bring a finished chain
        // back.
        farm.Take("Keep");
        farm.NextTurn();
        farm.SaveAndLoad();
        Assert.Null(farm.Read());
    }

    [Fact]
    public void AHandOverEndsItsChainAtThatValidationOnly()
    {
        // Visit and Again each name an offer, which is shown when the conversation ends, ahead of
        // the chains still waiting. Those resume when the choice is validated.
        using var farm = new ScriptedFarm("[Offer, Later]", """
            Visit: !TriggerDialogue {date: 2025-01-01, conversationTitle: Visit, strategicChoice: Offer}
            After: !ShowText {date: 2025-01-01, term: a}
            Again: !TriggerDialogue {date: 2025-02-01, conversationTitle: Visit, strategicChoice: Later}
            Next: !ShowText {date: 2025-02-01, term: b}
            Last: !ShowText {date: 2025-02-01, term: c}
            """, Assets);
        var dialogue = farm.Get<DialogueManager>();

        Assert.Empty(farm.OptionsShown);
        dialogue.Answer(dialogue.Answers[1]);
        // The conversation is over, but After must not speak before the offer is settled.
        Assert.Null(farm.Messages.Current);
        farm.Take("Keep");
        Assert.Equal("a", farm.Read());
        Assert.Empty(farm.OptionsShown);

        farm.NextTurn();
        dialogue.Answer(dialogue.Answers[1]);
        farm.Take("Sell");
        Assert.Equal("b", farm.Read());
        // The validation released Next, not the agenda: Last is still to come, so offers remain on
        // hold until c is closed.
        Assert.True(farm.Choices.Agenda.IsOnHold);
        Assert.Equal("c", farm.Read());
        Assert.False(farm.Choices.Agenda.IsOnHold);
    }

    [Fact]
    public void AHandOverSavedWhileItsOfferIsShownStillHoldsTheNextChainUntilTheValidation()
    {
        using var farm = new ScriptedFarm(OfferAtStart, """
            Visit: !TriggerDialogue {date: 2025-01-01, conversationTitle: Visit, strategicChoice: Offer}
            After: !ShowText {date: 2025-01-01, term: a}
            """, Assets);
        var dialogue = farm.Get<DialogueManager>();
        dialogue.Answer(dialogue.Answers[1]);
        // The save below happens in the middle of the hand-over: the offer is visible while After
        // is still waiting for it. Both facts have to survive the load, or a would appear too
        // early or not at all.
        Assert.Equal(["Keep"], farm.OptionsShown);

        farm.SaveAndLoad();
        Assert.Equal(["Keep"], farm.OptionsShown);
        Assert.Null(farm.Messages.Current);
        farm.Take("Keep");
        Assert.Equal("a", farm.Read());
        Assert.False(farm.Choices.Agenda.IsOnHold);
    }

    [Theory]
    [InlineData(true, "b", 4)]
    [InlineData(false, "c", 3)]
    public void AQuestionPicksTheOutcomeWhoseEffectsApplyWhenItIsClosed(bool yes, string outcome, float social)
    {
        using var farm = new ScriptedFarm(steps: """
            Ask: !ShowText {date: 2025-01-01, term: a, yesNo: true, eventToTrigger: Decide}
            Decide: !InterconnectedChoiceEvent
              choiceAcceptedOutcome: !ShowText {term: b, eventEffects: [GetScoreBonus Wellbeing;1]}
              choiceDeniedOutcome: !ShowText {term: c}
            """);
        // Closing the question selects the outcome, whose message then appears. Its effects wait
        // until that message is closed in turn, so Social is still 3 in between and reaches 4 on
        // the yes branch.
        farm.Read(yes);
        Assert.Equal(3, farm.Score("Social"));
        Assert.Equal(outcome, farm.Read());
        Assert.Equal(social, farm.Score("Social"));
    }

    [Fact]
    public void AnInactiveStepIsPassedOverAndAStoppedChainDelaysTheOthersByOneTurn()
    {
        using var farm = new ScriptedFarm(steps: """
            Start: !ShowText {date: 2025-01-01, term: a, eventToTrigger: Hidden}
            Hidden: !ShowText {term: d, active: false, eventToTrigger: Shown}
            Shown: !ShowText {term: b, eventToTrigger: Barred}
            Barred: !ShowText {term: d, with: [!IndicatorsCondition {indicator: Wellbeing, score: 3}]}
            Waiting: !ShowText {date: 2025-01-01, term: c}
            """);
        // Tuple elements are evaluated left to right, so these are three reads in order. Hidden is
        // inactive and is passed over to Shown, while Barred fails its condition and stops the
        // chain. Waiting then comes a turn later.
        Assert.Equal(("a", "b", null), (farm.Read(), farm.Read(), farm.Read()));
        farm.NextTurn();
        Assert.Equal("c", farm.Read());
    }

    [Fact]
    public void AnAnswerIsRememberedAcrossALoad()
    {
        using var farm = new ScriptedFarm(steps: """
            Visit: !TriggerDialogue {date: 2025-01-01, conversationTitle: Visit}
            Thanks: !ShowText {date: 2025-02-01, term: a, with: [!DialogueCondition {variableName: agreed}]}
            Regret: !ShowText {date: 2025-02-01, term: b, with: [!DialogueCondition {variableName: agreed, checkIfFalse: true}]}
            """, more: Assets);
        // The first answer sets agreed. In February that lets Thanks through and bars Regret,
        // which the null confirms.
        farm.Get<DialogueManager>().Answer(farm.Get<DialogueManager>().Answers[0]);
        farm.SaveAndLoad();
        farm.NextTurn();
        Assert.Equal(("a", null), (farm.Read(), farm.Read()));
    }

    [Fact]
    public void AWindowIsIntroducedOnceAndWaitsForTheConversationUnderWay()
    {
        using var farm = new ScriptedFarm(steps: """
            Visit: !TriggerDialogue {date: 2025-01-01, conversationTitle: Visit}
            Lessons: !ScenarioEventManagerNewTuto
              tutoEvents: [{menuWindowEnum: Market, dialGO: Lesson}]
              children: {Lesson: !TriggerDialogue {conversationTitle: Visit}}
            """, more: Assets);
        var tutorial = farm.Get<ScenarioEventManagerNewTuto>();
        var dialogue = farm.Get<DialogueManager>();
        (farm.Record.scenarioEventsDone, farm.Record.tutorial) = (null, true);
        // Initialised again because the record was just changed to that of a tutorial game with no
        // events done.
        tutorial.Init(farm.Clock, farm.Record);

        // Visit is still under way at both calls, so the lesson has to wait, and the second call
        // must not queue it again.
        tutorial.CheckTuto(MenuWindow.Market);
        tutorial.CheckTuto(MenuWindow.Market);
        int conversations = 0;
        // Counts conversations until none is active; the ticks give a waiting one time to start.
        // Two are expected, Visit and one lesson.
        for (; dialogue.IsConversationActive; conversations++)
        {
            dialogue.Answer(dialogue.Answers[0]);
            farm.Tick(2);
        }

        Assert.Equal(2, conversations);
        Assert.True(farm.SaveAndRead().tutoEventsDone!["Market"]);
    }
}
