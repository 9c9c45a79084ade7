namespace Tarvel.Presentation;

/// <summary>Tells the player, in whatever scene, that a game could not be loaded.</summary>
public sealed class LoadFailurePopup() : MessagePopup(CanvasOrder.Loading + 1)
{
    protected override void OnCreate() => Scene.Require<GameLoader>().OnShowPopupText.AddListener(Report);

    private void Report(LocalizedText text, Action onClosed) => Show(new(text) { Title = "popup.failure" }, _ => onClosed());
}
