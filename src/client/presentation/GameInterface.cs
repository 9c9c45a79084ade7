namespace Tarvel.Presentation;

/// <summary>Puts the interface of a running game into every game scene. A new window is one more line here.</summary>
public static class GameInterface
{
    public static void Install(Application app)
    {
        InterfaceSurface.Of(app);
        app.Persistent.Add(new LoadFailurePopup());
        foreach (var id in Simulation.GameScenes)
            app.Scenes.Register((int)id, AddViews);
    }

    /// <summary>What a scripted step silences when it switches the interface's input off.</summary>
    private static Component[] UnderTheHud() =>
    [
        new MenuManager(),
        new MenuBar(),
        new FinanceDisplay(),
        new CalendarDisplay(),
        new TurnControls(),
        new PauseButton(),
    ];

    /// <summary>What must answer the player whatever a script has locked.</summary>
    private static Component[] AboveTheHud() =>
    [
        new Popup(),
        new Tooltip(),
    ];

    private static void AddViews(Scene game)
    {
        var hud = game.Add(new UIManager()).Owner;
        foreach (var part in UnderTheHud())
            hud.AddChild(part.GetType().Name).Add(part);
        foreach (var part in AboveTheHud())
            game.Add(part);
    }
}
