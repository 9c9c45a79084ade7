namespace Tarvel.Tests;

/// <summary>A player's moves through the ring and the action window.</summary>
public static class ScreenLaunches
{
    /// <summary>Taps a place, then the operation in its ring.</summary>
    public static LaunchDraft OpenAction(this ScreenGame game, string action, string place)
    {
        game.Select(place);
        game.ClickAndWait(game.Get<ActionOverlay>().Canvas.Root.Tree().OfType<Button>().Single(button => button.Name == action));
        return game.Get<ActionWindow>().Draft!;
    }

    public static void ChooseSeed(this ScreenGame game, string seed)
    {
        game.ClickAndWait(nameof(ButtonReference.ChooseSeed));
        game.ClickAndWait(seed);
    }

    /// <summary>Clicks these employees in the list, or else the least busy of the team, and confirms.</summary>
    public static void ChooseCrew(this ScreenGame game, params string[] names)
    {
        var list = game.Get<EmployeeSelectionWindow>();
        if (!list.IsOpen)
            game.ClickAndWait(nameof(ButtonReference.OpenEmployeeWindow));
        var leastBusy = game.Get<ActionWindow>().Draft!.Crew.Candidates.MinBy(load => load.Share)!.Employee;
        foreach (string name in names.DefaultIfEmpty(leastBusy.EmployeeName))
            game.Hand.Click(list.GetActionCard(name)!);
        game.ClickAndWait("ValidateCrew");
    }

    /// <summary>Staffs the launch that is open if it still needs someone, and validates it.</summary>
    public static void ValidateAction(this ScreenGame game)
    {
        if (game.Get<ActionWindow>().Draft!.Obstacle == LaunchObstacle.TooFewEmployees)
            game.ChooseCrew();
        game.ClickAndWait(nameof(ButtonReference.ValidateAction));
    }

    /// <summary>Launches an operation with the technique that its window opens on.</summary>
    public static void Work(this ScreenGame game, string action, string place)
    {
        game.OpenAction(action, place);
        if (game.Get<ActionWindow>().IsOpen)
            game.ValidateAction();
    }

    /// <summary>Opens the map of the launch that is open, and clicks these fields on it.</summary>
    public static void AddFields(this ScreenGame game, params string[] fields)
    {
        game.ClickAndWait("action.map");
        foreach (string field in fields)
            game.Hand.Click($"Field_{game.Field(field).Id}");
    }

    /// <summary>Pays for the purchase or the works that are open with the loan that the bank first offers.</summary>
    public static void ValidateWithLoan(this ScreenGame game)
    {
        game.ClickAndWait("action.loan");
        game.ClickAndWait("loan.take");
    }
}
