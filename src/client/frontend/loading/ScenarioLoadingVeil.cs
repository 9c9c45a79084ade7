namespace Tarvel.Frontend;

/// <summary>Keeps the player's hands off the menus, under a spinner, while a scenario's configuration is read.</summary>
public sealed class ScenarioLoadingVeil() : View(CanvasOrder.Loading)
{
    private GameLoader Loader => field ??= Scene.Require<GameLoader>();

    protected override void OnLateUpdate()
    {
        if (!Loader.IsLoadingScenario)
            Close();
        else if (!IsOpen)
            Open();
    }

    protected override Widget Build() => Stack(Panel(Row(Spinner(), Heading("loading.caption")).Gap(12)).Pad(20).At(Anchor.Center)).Blocking();

    protected override void Enter(bool animated) => Canvas.KeyHandler = _ => true;
}
