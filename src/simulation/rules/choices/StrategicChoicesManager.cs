/*
 * Walks a date-ordered list of offers as turns start, puts the due ones on the Agenda, and turns a
 * validated option into a record that is evaluated each turn until it finishes. Initialize must
 * run first: it fills the lists, restores saved records and subscribes to the clock. After that,
 * CheckStrategicChoicesThisTurn feeds offers in, ChoiceSelected and then ValidateChoice settle
 * one, and Process announces finished records. The offers, the settled flags and the index in a
 * StrategicOffer share the same positions, so the list must keep its order.
 */
namespace Tarvel.Choices;

/// <summary>Makes the scenario's offers as their dates come, records the options taken and follows them to their end.</summary>
public sealed class StrategicChoicesManager : Component
{
    public readonly GameEvent onChoiceValidated = new();

    /// <summary>The option's name, its status and the turn, when it is taken and when it ends.</summary>
    public readonly GameEvent<string, StrategicHistoryStatus, int> onStrategicChoiceChange = new();

    private readonly List<StrategicChoiceHistory> choiceTakenList = [];
    private List<SOMultipleStrategicChoice> offers = [];
    /// <summary>
    /// Settled flags, one per offer at the same position; true once an option was taken or none
    /// could be shown. After Initialize this is the save's own list, so a change here is in the
    /// SaveFile at once.
    /// </summary>
    private List<bool> stateOfMultipleChoices = [];
    /// <summary>
    /// Position of the first offer whose date has not been handled yet. It is not saved: after a
    /// load it starts at 0 again, and the flags keep settled offers from coming back.
    /// </summary>
    private int nextChoiceIndex;
    private ChoiceStatistics statistics = null!;
    private SaveFile saveFile = null!;

    /// <summary>The offer and the result that the player is being shown.</summary>
    public ChoiceAgenda Agenda { get; } = new();

    /// <summary>The scenario's offers, in date order.</summary>
    public IReadOnlyList<SOMultipleStrategicChoice> Offers => offers;

    public SOInterconnected? SelectedChoice { get; private set; }

    public IReadOnlyList<StrategicChoiceHistory> ChoiceTakenList => choiceTakenList;

    /// <summary>The next offer to come, if any is left.</summary>
    public SOMultipleStrategicChoice? NextChoice =>
        offers.Where((_, index) => index >= nextChoiceIndex && !stateOfMultipleChoices[index]).FirstOrDefault();

    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    private InterconnectedSystemsManager Rules => field ??= Scene.Require<InterconnectedSystemsManager>();

    public void Initialize(SOScenarioStrategicChoices scenarioChoices, SaveFile save)
    {
        saveFile = save;
        offers = scenarioChoices.InDateOrder();
        statistics = new ChoiceStatistics(Scene.Require<StatsHolder>().Stats, ScenarioStats.For(save.scenarioIndex), offers);
        stateOfMultipleChoices = save.stateOfMultipleChoices ??= [];
        // Pads with false when the save has fewer flags than the scenario has offers: 5 offers and
        // 3 flags add 2.
        stateOfMultipleChoices.AddRange(new bool[Math.Max(0, offers.Count - stateOfMultipleChoices.Count)]);
        // Needs the offers to be set, and only adds records: no effect is applied a second time.
        save.strategicChoices?.ForEach(Restore);

        Clock.TurnStarted.AddListener(CheckStrategicChoicesThisTurn);
        Clock.TurnStarted.AddListener(CheckObjectivesStatusOnTurnPassed);
        // The listeners only hear of later turns, so offers that are already due are taken up
        // here.
        CheckStrategicChoicesThisTurn();
    }

    /// <summary>Marks one option of the current offer; nothing happens to the farm before it is validated.</summary>
    public void ChoiceSelected(SOInterconnected option) =>
        SelectedChoice = Agenda.CurrentOffer?.Options.Contains(option) == true ? option : null;

    public void ValidateChoice()
    {
        // The option was checked when it was selected, but the current offer may have changed
        // since, so it is checked again.
        if (Agenda.CurrentOffer is not { } offer || SelectedChoice is not { } option || !offer.Options.Contains(option))
        {
            return;
        }

        // SelectedChoiceIndex counts in AllOptions, as Restore does, and not in the filtered
        // offer.Options. An option of 3 turns taken on turn 4 ends on turn 7.
        var record = new StrategicChoiceHistory
        {
            StrategicChoice = option,
            MultipleChoicesListIndex = offer.Index,
            SelectedChoiceIndex = offer.Source.AllOptions.IndexOf(option),
            TurnChoiceTaken = Clock.CurrentTurn,
            DateChoiceTaken = Clock.CurrentDate,
            TurnObjectivesEnd = Clock.CurrentTurn + DurationInTurns(option),
        };
        SelectedChoice = null;
        stateOfMultipleChoices[offer.Index] = true;
        choiceTakenList.Add(record);
        // The record is evaluated before the option's effects reach the farm, and saved afterwards
        // so that the save holds the evaluated state.
        Process(record);
        Rules.ApplyInterconnectedEffect(option.BonussesArray);
        SaveStrategicChoices();

        Agenda.CloseOffer();
        onChoiceValidated.Invoke();
        onStrategicChoiceChange.Invoke(option.Name, record.Status, record.TurnChoiceTaken);
    }

    /// <summary>Shows an offer at once, due or not. False when it is unknown, settled or has no option to show.</summary>
    public bool ShowStrategicChoicesUI(SOMultipleStrategicChoice source)
    {
        int index = offers.IndexOf(source);
        if (index < 0 || Open(index) is not { } offer)
        {
            return false;
        }

        Agenda.ShowNow(offer);
        return true;
    }

    public void ToggleHoldStrategicChoices(bool onHold) => Agenda.Hold(onHold);

    public bool CheckStrategicChoiceSucceed(SOInterconnected option) =>
        choiceTakenList.Find(record => record.StrategicChoice == option)?.FinalResult ?? false;

    public int DurationInTurns(SOInterconnected option) => option.DurationInTurns(Clock.TurnLengthWeek);

    /// <summary>The turns until the next offer; null once there is none to come.</summary>
    public int? GetNumberOfTurnBeforeNextChoice() => NextChoice is { } next
        ? Clock.GetTurnAtDate(next.dateBeginning.Date).Index - (Clock.CurrentTurn - 1)
        : null;

    private void CheckStrategicChoicesThisTurn()
    {
        while (nextChoiceIndex < offers.Count && offers[nextChoiceIndex].dateBeginning.Date <= Clock.CurrentDate)
        {
            // The index moves on whether or not the offer opens, so this loop tries each one once.
            // An offer already on show through ShowStrategicChoicesUI is not added a second time.
            if (Open(nextChoiceIndex++) is { } offer && offer.Index != Agenda.CurrentOffer?.Index)
            {
                Agenda.Add(offer);
            }
        }
    }

    /// <summary>
    /// Gives null for a settled offer, but also settles one that has no option to show, so asking
    /// can change state.
    /// </summary>
    private StrategicOffer? Open(int index)
    {
        if (stateOfMultipleChoices[index])
        {
            return null;
        }

        var options = offers[index].OptionsAfter(choiceTakenList.Select(record => record.StrategicChoice));
        if (options.Count > 0)
        {
            return new StrategicOffer(index, offers[index], options);
        }

        // Settled for good, or a later load would make the offer once its prerequisites happened to hold.
        stateOfMultipleChoices[index] = true;
        Agenda.Withdraw(index);
        return null;
    }

    private void CheckObjectivesStatusOnTurnPassed()
    {
        // FindAll makes a separate list, so a listener that validates a choice meanwhile cannot
        // break the loop.
        foreach (StrategicChoiceHistory record in choiceTakenList.FindAll(record => !record.IsFinished))
        {
            Process(record);
        }

        statistics.Record(choiceTakenList);
        SaveStrategicChoices();
    }

    private void Process(StrategicChoiceHistory record)
    {
        record.Evaluate(Rules, Clock.CurrentTurn);
        if (record.IsFinished)
        {
            Agenda.Add(record);
            onStrategicChoiceChange.Invoke(record.StrategicChoice.Name, record.Status, Clock.CurrentTurn);
        }
    }

    private void SaveStrategicChoices() => saveFile.strategicChoices = choiceTakenList.ConvertAll(record => record.ToSaveData());

    private void Restore(StrategicChoiceSaveData saved)
    {
        (int offerIndex, int optionIndex) = saved.strategicChoice;
        if (offers.ElementAtOrDefault(offerIndex) is not { } offer)
        {
            Log.Error($"MultipleChoicesListIndex {offerIndex} is not a correct index");
        }
        else if (offer.AllOptions.ElementAtOrDefault(optionIndex) is not { } option)
        {
            // Counts from the end of strategicChoicesList: with 3 entries there, a saved 5 is
            // reported as 2.
            int position = optionIndex < 0 ? optionIndex : optionIndex - offer.strategicChoicesList.Count;
            Log.Error($"SelectedChoiceIndex {position} is not a correct index");
        }
        else
        {
            choiceTakenList.Add(StrategicChoiceHistory.Restore(saved, option));
        }
    }
}
