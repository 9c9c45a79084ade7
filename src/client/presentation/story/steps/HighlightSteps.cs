namespace Tarvel.Story;

/// <summary>Points at a part of the interface. A waiting step after it holds the chain until the player has used that part.</summary>
public abstract class HighlightStep : ScreenStep
{
    protected sealed override void Act()
    {
        var highlights = Scene.Require<HighlightManager>();
        Point(highlights);
        IfAbandoned(highlights.StopHighlight);
    }

    /// <summary>What was pointed at is pointed at again only if the player has not yet been asked to use it.</summary>
    protected sealed override void Reapply(bool isPending)
    {
        if (isPending && Scene.HasScreen())
            Act();
    }

    protected abstract void Point(HighlightManager highlights);
}

/// <summary>Rings a button and, when <see cref="exclusive"/>, darkens and blocks all the rest.</summary>
public sealed class HighlightButton : HighlightStep
{
    public required ButtonReference buttonReference;
    public bool exclusive;
    public MenuWindow openFirstTabOf;

    /// <summary>Steps triggered beside the chain once the button is pressed.</summary>
    public List<ScenarioEvent> additionalActions = [];

    protected override void Point(HighlightManager highlights)
    {
        if (openFirstTabOf != MenuWindow.None)
            Scene.Require<UIManager>().OpenWindowTab(openFirstTabOf, 0);
        highlights.Highlight(buttonReference, exclusive, () => additionalActions.ForEach(step => step.Start()));
        (EventToTrigger as WaitForScoreScreen)?.PreviouslyHighlightedButton = buttonReference;
    }
}

/// <summary>Points at a card of the seed chooser.</summary>
public sealed class HighlightCardSeed : HighlightStep
{
    public required SOInventoryItemArchetype seed;

    protected override void Point(HighlightManager highlights) => highlights.HighlightCardSeed(seed);
}

/// <summary>Points at a technique of the action window.</summary>
public sealed class HighlightTechnique : HighlightStep
{
    public required string techniqueName;

    protected override void Point(HighlightManager highlights) => highlights.HighlightTechnique(techniqueName);
}

/// <summary>Points at the button that launches the operation.</summary>
public sealed class HighlightActionWindowValidate : HighlightStep
{
    protected override void Point(HighlightManager highlights) => highlights.HighlightActionWindowValidate();
}

/// <summary>Points at a member of the crew in the list from which a launch is staffed.</summary>
public sealed class HighlightActionCard : HighlightStep
{
    public int index;

    protected override void Point(HighlightManager highlights)
    {
        if (Scene.EmployeeAt(index) is { } employee)
            highlights.HighlightActionCard(employee.EmployeeName);
    }
}

/// <summary>Points at a member of the crew in the crew window.</summary>
public sealed class HighlightEmployee : HighlightStep
{
    public int index;

    protected override void Point(HighlightManager highlights)
    {
        if (Scene.EmployeeAt(index) is { } employee)
            highlights.HighlightEmployee(employee);
    }
}

/// <summary>Points at an item of the market, which can then be traded only from <see cref="quantity"/> up.</summary>
public sealed class HighlightCardItemMarket : HighlightStep
{
    public required SOInventoryItemArchetype item;
    public int quantity;

    protected override void Point(HighlightManager highlights) => highlights.HighlightCardItemMarket(item, quantity);
}
