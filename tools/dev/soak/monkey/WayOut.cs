namespace Tarvel.Dev;

/// <summary>A sensible player who takes over from the monkey, wherever it has left the game.</summary>
internal sealed class WayOut(ScreenGame game)
{
    private const int MostMoves = 300;

    private SyntheticPointer Hand => game.Hand;

    /// <summary>False if it came to the main menu instead, because the game is over or was left.</summary>
    /// <exception cref="StuckException">Neither can be reached.</exception>
    public bool PassTurn()
    {
        int? turn = game.IsInGame ? game.Clock.CurrentTurn : null;
        Until(() => !game.IsInGame || game.Clock.CurrentTurn != turn, TowardNextTurn, "the next turn");
        return game.IsInGame;
    }

    /// <inheritdoc cref="PassTurn" path="/exception"/>
    public void ReachMenu() => Until(() => game.IsInMenu, TowardMenu, "the main menu");

    private void Until(Func<bool> isThere, Action step, string goal)
    {
        Hand.Surface.Resize(1280, 720);
        for (int move = 0; !isThere(); move++)
        {
            if (move == MostMoves)
                throw new StuckException($"{goal} cannot be reached from: {string.Join(" | ", Hand.Texts)}");
            step();
            game.Tick(5, .1f);
            game.WaitForAScene();
        }
    }

    private void TowardMenu()
    {
        if (!Press(game.Controls(), "confirm", "pause.quit") && !ClearTheWay())
            Hand.Press(Key.Escape);
    }

    private void TowardNextTurn()
    {
        var controls = game.Controls();
        if (game.Get<OptionsMenu>().IsOpen)
            Hand.Press(Key.Escape);
        else if (game.IsGuided() && game.Pointed() is var (_, point) && controls.Exists(control => control.ScreenBounds.Contains(point)))
            Hand.ClickAt(point);
        else if (ClearTheWay() || Press(controls, "EventNotification"))
            return;
        else if (game.IsGuided() && game.Pointed() is var (_, place))
            Hand.ClickAt(place);
        else if (game.Get<UIManager>().IsActionNeeded && !game.IsGuided())
            new IdlePlayer(new Farm(game.Scene)).PlayTurn(() => game.Tick());
        else
            Press(controls, nameof(ButtonReference.NextTurn));
    }

    /// <summary>Closes or answers whatever stands in front of the farm; false when nothing does.</summary>
    private bool ClearTheWay()
    {
        var controls = game.Controls();
        if (Press(controls, "answer 1", "common.continue"))
            return true;

        var frames = Hand.Surface.ShownWidgets().OfType<WindowFrame>();
        if (frames.FirstOrDefault(frame => controls.Exists(control => control.IsWithin(frame))) is not { } front)
            return false;

        // An offer that is closed is only put aside.
        var own = controls.FindAll(control => control.IsWithin(front));
        string option = game.Get<StrategicChoicesManager>().Agenda.CurrentOffer?.Options[0].Id ?? "no offer";
        if (!Press(own, "choice.validate", option))
            Hand.ClickAt(SyntheticPointer.CentreOf(own.Contains(front.CloseButton) ? front.CloseButton : own[^1]));
        return true;
    }

    /// <summary>Clicks the first of these, by name or by term, that is among the controls.</summary>
    private bool Press(List<Widget> controls, params string[] names)
    {
        var found = names.SelectMany(name => controls.Where(control =>
            control.Name == name || control.Children.Any(child => (child as Label)?.Text.Term == name))).FirstOrDefault();
        if (found is not null)
            Hand.ClickAt(SyntheticPointer.CentreOf(found));
        return found is not null;
    }
}
