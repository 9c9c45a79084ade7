/*
 * Checks the log of play sessions that the recorder builds in memory and writes to a file when a
 * session ends. Open starts a session for the current record, the game and the Add methods feed
 * it, and EndKPISession or a defeat closes it. The tests then read the file back through
 * GameplayLogFile and compare sessions and totals.
 */
namespace Tarvel.Tests.GameplayLog;

public sealed class GameplayLogTests : IDisposable
{
    private readonly TinyFarm farm = new();

    private PlaySessionRecorder Recorder => farm.Get<PlaySessionRecorder>();

    /// <summary>
    /// A new object for each use, so what is checked comes from the disk and not from an earlier
    /// read.
    /// </summary>
    private GameplayLogFile LogFile => new(farm.App);

    public void Dispose() => farm.Dispose();

    [Fact]
    public void ASessionRecordsWhatThePlayerDidAndIsWrittenWhenItEnds()
    {
        var research = farm.Get<TechnologyManager>();
        // Has to come before the research starts, or the session would not be there to record it.
        Open();
        research.StartResearch(research.GetTechFromStringId("SoilTests")!);
        farm.NextTurn(2);
        Recorder.AddOnActionChange("Semer", "Direct");
        Recorder.AddOnActionChange("Semer", "Direct");
        Recorder.AddStrategicChoiceChange("Organic", StrategicHistoryStatus.InProgress, 3);
        // Repeats the same state on purpose: it adds no second entry, so Start and Failure are
        // what remain.
        Recorder.AddStrategicChoiceChange("Organic", StrategicHistoryStatus.InProgress, 3);
        Recorder.AddStrategicChoiceChange("Organic", StrategicHistoryStatus.Failure, 3);
        farm.Device.Clock.Advance(75 * 60 + 30);
        Assert.False(File.Exists(LogFile.FilePath));

        Recorder.EndKPISession(KPIGameState.InProgress);

        var log = LogFile.LoadKPI()!;
        var session = Assert.Single(Assert.Single(log.games).gameSessions);
        // The 75 minutes and 30 seconds are stored as 75.3, with the seconds written after the
        // point, and not as 75.5 minutes.
        Assert.Equal((1, 3, 2, 75.3f), (session.startTurn, session.endTurn, session.turnQuantity, session.gameTime));
        Assert.Equal([3, 3], Assert.Single(session.actions).turnNumberUsed!);
        // The totals of the whole log keep a count but no turn numbers, which belong to the
        // session.
        Assert.Equal((2, null), (log.actions[0].quantityUsed, log.actions[0].turnNumberUsed));
        Assert.Equal(["SoilTests"], log.researches);
        Assert.Equal((1, 2), (session.researches[0].researchTurnStart, session.researches[0].researchTurnEnd));
        Assert.Equal([KPIStrategicChoiceState.Start, KPIStrategicChoiceState.Failure], session.strategicChoices.Select(c => c.state));
        Assert.Equal(["Session started", "Session ended"], session.finances.Select(mark => mark.operation));
        Assert.Equal(["Global", "Economy"], session.scores.Keys.Take(2));
        Assert.All(session.scores.Values, scores => Assert.Equal(2, scores.Count));
    }

    [Fact]
    public void ALoadedGameAddsASessionAndQuittingDoesNotUndoItsDefeat()
    {
        Open();
        Recorder.EndKPISession(KPIGameState.InProgress);
        farm.SaveAndLoad();
        Open();

        Recorder.IncrementDefeatKPI(CriteriaType.Social);
        // Quitting also ends an open session. The defeat has closed this one already, so its state
        // stays Failure and its finances keep two marks.
        farm.App.Dispose();

        var log = LogFile.LoadKPI()!;
        var sessions = Assert.Single(log.games).gameSessions;
        Assert.Equal([KPIGameState.InProgress, KPIGameState.Failure], sessions.Select(session => session.gameState));
        Assert.Equal((1, "Social", 2), (log.defeatQuantity, sessions[1].defeatReason, sessions[1].finances.Count));
    }

    [Fact]
    public void ALogThatCannotBeReadIsNotWrittenOver()
    {
        // Cut-off JSON has to be in place before Open, which is when the recorder meets it. Later
        // endings must leave the text as it is, so that the player's log is not replaced by an
        // empty one.
        AtomicFile.Write(LogFile.FilePath, "{\"games\":["u8);

        Open();
        Recorder.IncrementVictoryKPI();
        Recorder.EndKPISession(KPIGameState.Success);

        farm.ExpectError("Error: Couldn't load save, ");
        Assert.Equal("{\"games\":[", File.ReadAllText(LogFile.FilePath));
    }

    private void Open() => Recorder.Open(farm.Record, "Alice");
}
