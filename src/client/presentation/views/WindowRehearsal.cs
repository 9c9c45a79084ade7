namespace Tarvel.Presentation;

/// <summary>
/// Paints every management window, and the operations' window, once out of sight as the run's first game finishes loading.
/// A window's first opening would otherwise also pay for compiling its code and filling the text and shadow caches, and take
/// twice as long as any later one; the loading screen hides that cost instead, and later loads find it paid.
/// </summary>
public sealed class WindowRehearsal : Component
{
    private bool isDone;

    private GameLoader Loader => field ??= Scene.Require<GameLoader>();

    protected override void OnCreate() => Loader.OnLoadingEnded.AddListener(Rehearse);

    protected override void OnDestroy() => Loader.OnLoadingEnded.RemoveListener(Rehearse);

    private void Rehearse()
    {
        if (isDone || App.Scenes.Active is not { } game || game.Find<ScenarioManager>() is not { IsLoaded: true })
            return;
        isDone = true;

        // The frame's own painting covers what this one leaves in the bitmap, before anything is shown.
        var stage = Owner.AddChild(nameof(WindowRehearsal)).Add(new Canvas(CanvasOrder.Window));
        foreach (var window in game.FindAll<ManagementWindow>())
            window.Rehearse(stage);
        RehearseOperations(game, stage);
        stage.Owner.Destroy();
    }

    // The window that the player opens most: once on a field and once on a building, whose blocks differ.
    private static void RehearseOperations(Scene game, Canvas stage)
    {
        var window = game.Require<ActionWindow>();
        var owned = game.FindAll<Actionable>().Where(place => place.AcquisitionStatus == AcquisitionStatus.Acquired).ToList();
        foreach (var place in new[] { owned.Find(place => place is Field), owned.Find(place => place is Building) })
        {
            if (place?.ActionsAreActiveDictionnary.Keys.FirstOrDefault() is { } operation)
                window.Rehearse(stage, operation, place);
        }
    }
}
