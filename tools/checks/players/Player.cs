namespace Tarvel.Checks;

/// <summary>
/// A scripted player. It knows no scenario by name, and makes only the moves that the windows allow a person.
/// What it does not override is what someone does who only wants the turn to pass.
/// </summary>
public abstract class Player(Farm farm)
{
    /// <summary>More than any sound script puts before the player in one turn.</summary>
    private const int MostPrompts = 500;

    private readonly MessageBoard messages = farm.Scene.Require<MessageBoard>();
    private readonly DialogueManager dialogue = farm.Scene.Require<DialogueManager>();
    private readonly HashSet<DialogueAnswer> answersGiven = [];

    /// <summary>Raised with a few words on each decision that an author would want to know about.</summary>
    public GameEvent<string> Decided { get; } = new();

    protected Farm Farm => farm;

    /// <summary>Does all that comes before a click on "next turn".</summary>
    /// <param name="passFrame">Lets the game run a frame, in which scripted steps go on.</param>
    /// <exception cref="StuckException">The turn cannot be ended.</exception>
    public void PlayTurn(Action passFrame)
    {
        AnswerPrompts(passFrame);
        if (farm.Victory.Outcome is not null)
            return;

        farm.Team.ContractsOver.ForEach(employee => Settle(new ContractEnd(employee)));
        DoMandatoryWork();
        Manage();
        DoMandatoryWork();
        AnswerPrompts(passFrame);
        if (!farm.Registry.AllMandatoryActionsAssigned)
        {
            var waiting = farm.MandatoryJobs().Select(job => $"{job} ({WhatStops(job)})");
            throw new StuckException($"mandatory work cannot be assigned: {string.Join(", ", waiting)}");
        }
    }

    /// <summary>The moves that nothing forces on the player.</summary>
    protected abstract void Manage();

    protected virtual SOInterconnected Choose(StrategicOffer offer) => offer.Options[0];

    protected virtual bool Accepts(PopupMessage question) => false;

    protected virtual DialogueAnswer Choose(IReadOnlyList<DialogueAnswer> answers) => answers[^1];

    protected virtual void Settle(ContractEnd contract) => contract.LetGo();

    /// <summary>The techniques to try, in order of preference.</summary>
    protected virtual IEnumerable<int> Rank(Job job, LaunchDraft draft) =>
        draft.OpenTechniques().OrderBy(technique => technique != draft.Technique);

    protected virtual SOSeed? SeedFor(Field field) => farm.Seeds.Held(field).Concat(farm.Seeds.Offered(field)).FirstOrDefault()?.Seed;

    protected bool Launch(Job job) => Open(job) is { } draft && draft.LaunchFirstOf([.. Rank(job, draft)]);

    protected void Note(string decision) => Decided.Invoke(decision);

    protected bool Hire(EmployeeToRecruit? candidate)
    {
        if (candidate is null || !new Recruitment(candidate).Recruit())
            return false;

        Note($"hires {candidate.Employee.EmployeeName}");
        return true;
    }

    /// <summary>Finds hands for work that nobody has time for.</summary>
    protected virtual bool FindHands() => Hire(farm.Team.Candidates.MinBy(candidate => candidate.Employee.Salary));

    /// <summary>Sells everything but seed, gear, breeding stock and the herds' fodder.</summary>
    protected void SellProduce()
    {
        foreach (var stack in farm.Market.InventoryInScene.FindAll(stack => IsProduce(stack.ItemArchetype)))
            farm.Sell(stack.ItemArchetype, stack.Quantity);
    }

    private bool IsProduce(SOInventoryItemArchetype kind) => kind.ItemType switch
    {
        ItemType.Livestock => farm.Herds.Any(herd => herd.GetAnimalToSellGroupWithItemName(kind.ItemName) is not null),
        ItemType.Food => !farm.Herds.Any(),
        _ => kind.ItemType is not (ItemType.Seed or ItemType.Gear),
    };

    private LaunchDraft? Open(Job job)
    {
        var draft = job.Draft();
        draft.Transformation?.SetQuantity(draft.Transformation.InStock);
        var isReady = !job.Action.HasSeedsInfosBlock || (job.Place is Field plot && SeedFor(plot) is { } seed && farm.SupplySeed(draft, seed));
        return isReady ? draft : null;
    }

    private static LaunchObstacle WhatStops(Job job)
    {
        var draft = job.Draft();
        draft.Prepare(draft.Technique);
        return draft.Obstacle;
    }

    // One launch may overload someone and so stop another, hence the rounds.
    private void DoMandatoryWork()
    {
        for (var round = 0; round <= farm.Team.Employees.Count + 1 && farm.MandatoryJobs() is [_, ..] jobs; round++)
        {
            foreach (var job in jobs.Where(job => !Launch(job) && !(FindHands() && Launch(job))))
                _ = Open(job) is { } draft && draft.OpenTechniques().Any(technique => draft.LaunchUnstaffed(technique));
        }
    }

    private void AnswerPrompts(Action passFrame)
    {
        for (var answered = 0; AnswerOne(); answered++)
        {
            passFrame();
            if (answered == MostPrompts)
                throw new StuckException("the messages, dialogues or offers never end");
        }
    }

    private bool AnswerOne()
    {
        if (messages.Current is { } message)
            messages.Close(message.YesNo && Accepts(message));
        else if (dialogue.IsConversationActive)
            Converse();
        else if (farm.Choices.Agenda.CurrentResult is { } result)
            Acknowledge(result);
        else if (farm.Choices.Agenda.CurrentOffer is { } offer)
            Take(Choose(offer));
        else
            return false;
        return true;
    }

    // An answer may lead back to its own question, so each is given once before any is given again.
    private void Converse()
    {
        if (dialogue.Answers.Count == 0)
        {
            dialogue.Continue();
            return;
        }

        if (answersGiven.IsSupersetOf(dialogue.Answers))
            answersGiven.ExceptWith(dialogue.Answers);
        var answer = Choose([.. dialogue.Answers.Except(answersGiven)]);
        answersGiven.Add(answer);
        dialogue.Answer(answer);
    }

    private void Acknowledge(StrategicChoiceHistory result)
    {
        if (result.Status == StrategicHistoryStatus.Failure)
            Note($"fails {result.StrategicChoice.Name}");
        farm.Choices.Agenda.CloseResult();
    }

    private void Take(SOInterconnected option)
    {
        Note($"chooses {option.Name}");
        farm.Choices.ChoiceSelected(option);
        farm.Choices.ValidateChoice();
    }
}

/// <summary>A player has met a state from which the next turn cannot be reached.</summary>
public sealed class StuckException(string reason) : Exception(reason);
