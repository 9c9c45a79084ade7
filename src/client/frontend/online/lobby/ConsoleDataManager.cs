namespace Tarvel.Online;

/// <summary>Reports a lobby game's progress at each turn's start. A report that fails is made up for by the next.</summary>
public sealed class ConsoleDataManager : Component
{
    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    // Before the bootstrap adds its listeners, so the figures are those that the player left the last turn with.
    protected override void OnCreate() => Clock.TurnStarted.AddListener(UploadPlayedGameData);

    private void UploadPlayedGameData()
    {
        var save = Scene.Require<SaveFileHandler>().SaveFile;
        if (!save.isConsoleGame)
            return;

        var service = Scene.Require<ServiceAPI>();
        float score = Scene.Require<IndicatorsManager>().GlobalScore;
        var progress = new ConsoleDataToUpload(Clock.CurrentTurn, (int)save.timePlayed.TotalSeconds, score);
        service.SendRequest(this, Endpoints.Progress(save.playedGameId, progress), answer => service.Report.Answer("message : ", answer));
    }
}
