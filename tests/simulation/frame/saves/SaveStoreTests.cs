/*
 * Exercises SaveManager against a real folder under a test clock: naming, listing, pruning,
 * loading and failure. Save goes through the store as the game does, while Put writes bytes
 * straight into the folder to imitate damaged, foreign or interrupted files. ListSaves gives short
 * entries and LoadFiles gives whole records, and the tests compare both with the names left on
 * disk. File names carry the clock's time to the second, so expected names depend on how often the
 * clock was advanced before. The last test adds SaveFileHandler, which gathers the record before
 * the store writes it.
 */
using System.Text;

namespace Tarvel.Tests.Saves;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SaveManager store;

    public SaveStoreTests() => store = app.Scene.Add(new SaveManager());

    /// <summary>
    /// Sorted because Directory.GetFiles promises no order. Folders are left out, which the failed
    /// write test relies on.
    /// </summary>
    private string[] Files => [.. Directory.GetFiles(store.SavePath).Select(path => Path.GetFileName(path)).Order()];

    /// <summary>
    /// Keeps the order of the store's list, newest first, so tests check the sorting along with the
    /// content.
    /// </summary>
    private int[] ListedTurns => [.. store.ListSaves().Select(save => save.currentTurn)];

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyTheFiveNewestAutomaticSavesStay()
    {
        Assert.Empty(store.ListSaves());
        Assert.False(Directory.Exists(store.SavePath));

        // Seven of the eight saves are automatic: 1 and 3 to 8. The five newest are 4 to 8, so 1
        // and 3 go, while the manual save 2 stays and does not count towards the five.
        for (var turn = 1; turn <= 8; turn++)
        {
            Save(turn, turn == 2 ? SaveType.Manual : SaveType.Auto);
        }

        Assert.Equal([8, 7, 6, 5, 4, 2], ListedTurns);
    }

    [Fact]
    public void SurplusAutomaticSavesAreErasedByTheirFileWhateverTheyClaimToBeCalled()
    {
        Save(1, SaveType.Manual);
        // The copies claim the scenario and time of the manual save, so a name worked out from
        // their content would point to that save's file. Two of the seven go as surplus and one
        // more through EraseFile, leaving four copies and the manual save untouched.
        var impostor = SaveJson.Write(new SaveFile(0, "Plain", "", 1) { saveTime = store.ListSaves()[0].saveTime, currentTurn = 9 });
        for (var copy = 1; copy <= 7; copy++)
        {
            Put($"copy{copy}", impostor);
        }

        store.FetchAutoSaves();
        store.EraseFile(store.ListSaves()[0]);

        Assert.Equal(["2026-03-14-09-30-01--Plain", "copy3", "copy4", "copy5", "copy6"], Files);
    }

    [Fact]
    public void ALobbyGameKeepsOneSaveAndAnEmptyIdentifierErasesNothing()
    {
        // Turn 4 replaces turn 2 because both belong to "north", and "south" is left alone. Turn 5
        // has an empty identifier, as has the manual save of turn 1, and must not be taken for the
        // same game.
        Save(1, SaveType.Manual);
        Save(2, SaveType.Console, "north");
        Save(3, SaveType.Console, "south");
        Save(4, SaveType.Console, "north");
        Save(5, SaveType.Console, "");

        Assert.Equal([5, 4, 3, 1], ListedTurns);
    }

    [Fact]
    public void AFailedWriteCostsNoEarlierSaveAndStoresNoStatistics()
    {
        var stored = 0;
        app.Scene.Add(new StatsHolder()).Stats.AddStoreStatsListener(() => stored++);
        Save(1, SaveType.Console, "north");
        // A folder takes the very name the second save will get, since the clock starts at
        // 09:30:00 and each Save advances it by a second. The write fails, and the earlier "north"
        // save must survive: it may be erased only once its successor is on disk.
        Directory.CreateDirectory(Path.Combine(store.SavePath, "2026-03-14-09-30-02--Plain"));

        Assert.False(Save(2, SaveType.Console, "north"));

        app.ExpectError("Writing save error ");
        Assert.Equal(["2026-03-14-09-30-01--Plain"], Files);
        // The one count comes from the first save; the failed one must not add to it.
        Assert.Equal(1, stored);
    }

    [Fact]
    public void AFolderThatCannotBeCreatedIsAFailedWrite()
    {
        // A plain file at the folder's path makes creating the folder fail, and this must come
        // back as false and a logged error, not as an exception.
        File.WriteAllText(store.SavePath, "in the way");

        Assert.False(Save(1, SaveType.Manual));
        app.ExpectError("Writing save error ");
    }

    [Fact]
    public void AScenarioNameCannotLeadOutOfTheFolder()
    {
        // Both kinds of slash, the colon and the null character each become an underscore. The
        // dots may stay, as without separators they cannot lead to another folder.
        Assert.True(store.Save(new SaveFile(0, "/../..\\out:\0", "", 1)));

        Assert.Equal(["2026-03-14-09-30-00--_.._.._out__"], Files);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("prose")]
    [InlineData("foreign")]
    [InlineData("nameless")]
    [InlineData("truncated")]
    [InlineData("nested")]
    [InlineData("huge")]
    [InlineData("null record")]
    [InlineData("truncated binary")]
    [InlineData("other-root.bin")]
    [InlineData("cycle.bin")]
    [InlineData("endless.bin")]
    [InlineData("NaN money")]
    [InlineData("infinite money")]
    [InlineData("infinite payment")]
    [InlineData("NaN refund")]
    [InlineData("NaN loan")]
    public void ABadFileIsLoggedSkippedAndLeftOnDisk(string kind)
    {
        Save(1, SaveType.Manual);
        // Kinds ending in ".bin" are fixture names and fall to the last arm. The others are built
        // here: cut short, nested 100,000 levels deep, 33 MiB long, or well formed but holding
        // null entries or amounts that are not finite.
        Put("bad", kind switch
        {
            "empty" => [],
            "prose" => "Feed the pigs"u8.ToArray(),
            "foreign" => """{"shopping":["oats"]}"""u8.ToArray(),
            "nameless" => """{"scenarioName":null}"""u8.ToArray(),
            "null record" => """{"scenarioName":"x","gracePeriods":[null]}"""u8.ToArray(),
            "truncated" => SaveFixtures.Read("new-game.json")[..^40],
            "nested" => Encoding.UTF8.GetBytes("{\"scenarioName\":\"x\",\"a\":" + new string('[', 100_000)),
            "huge" => new byte[33 * 1024 * 1024],
            "truncated binary" => SaveFixtures.Read("version1.bin")[..^40],
            "NaN money" => Damaged(save => save.money = float.NaN),
            "infinite money" => Damaged(save => save.money = float.PositiveInfinity),
            "infinite payment" => Damaged(save => save.financeOperations = [new(-200, true, 1), new(float.NegativeInfinity, false, 1)]),
            "NaN refund" => Damaged(save => save.financeOperations = [new(50, false, 1) { IncomeHistory = [new(default, float.NaN)] }]),
            "NaN loan" => Damaged(save => save.loans = [new() { FinanceOperation = new(float.NaN, true, 1) }]),
            _ => SaveFixtures.Read(kind),
        });

        // One bad file must not hide the good one beside it, and it stays on disk after being
        // skipped.
        Assert.Equal("Plain", Assert.Single(store.LoadFiles()).scenarioName);
        app.ExpectError("Reading saves error ");
        Assert.Contains("bad", Files);
    }

    [Fact]
    public void TheListReadsOnlyTheEndsOfALongSaveAndNothingOfAnInterruptedWrite()
    {
        // The 5000 transactions make the file long enough for its middle to lie outside what the
        // list reads.
        var text = SaveJson.Write(new SaveFile(3, "Plain", "", 1)
        {
            portraitIndex = 2,
            marketHistory = [.. Enumerable.Repeat(new TransactionSaveData("Wheat", 1, default, 0, 1), 5000)],
        });
        Put("2026-03-14-09-30-00--Plain" + AtomicFile.PartialSuffix, text);
        // Blanks 100 bytes in the middle, after the partial file was written from the intact text.
        // The partial file is thus left out of the list for its name and not its content, while
        // the damaged one is listed and fails only when loaded whole.
        text.AsSpan(text.Length / 2, 100).Clear();
        Put("damaged", text);

        var listed = Assert.Single(store.ListSaves());

        Assert.Equal(("damaged", 3, 2), (listed.FileName, listed.scenarioIndex, listed.portraitIndex));
        Assert.Null(store.Load(listed));
        app.ExpectError("Reading saves error ");
    }

    [Fact]
    public void AnInterruptedWriteIsErasedOnceNoOneCanStillBeAtItAndAFileNamedSoByHandIsASave()
    {
        // Both the name and the age count. The two dated names follow the store's own pattern, and
        // only the one 90 minutes old is erased; the one a minute old may still be in use, so it
        // stays but is not listed. "mine.partial" is just as old but lacks the dated form, so it
        // is treated as a save.
        var (old, recent) = ("2026-03-14-08-00-00-5-Plain.partial", "2026-03-14-09-29-00--Plain.partial");
        foreach (var (name, minutesOld) in new[] { (old, 90), (recent, 1), ("mine.partial", 90), ("save", 90) })
        {
            Put(name, SaveJson.Write(new SaveFile(3, "Plain", "", 1)));
            File.SetLastWriteTime(Path.Combine(store.SavePath, name), app.Device.Clock.LocalNow.AddMinutes(-minutesOld));
        }

        store.FetchAutoSaves();

        Assert.Equal([recent, "mine.partial", "save"], Files);
        Assert.Equal(["save", "mine.partial"], store.ListSaves().Select(save => save.FileName));
        Assert.Contains(app.Log.Infos, line => line.Contains(old));
    }

    [Theory]
    [InlineData("e")]
    [InlineData("é")]
    [InlineData("🐖")]
    public void AScenarioOfAnyLengthIsSavedUnderANameThatTheFileSystemTakes(string letter)
    {
        // The letters take 1, 2 and 4 bytes in UTF-8, so the names come to 200, 400 and 800 bytes,
        // and the file name must be shortened by bytes, not characters. The full name survives
        // inside the record.
        var name = string.Concat(Enumerable.Repeat(letter, 200));
        var save = new SaveFile(0, name, "", 1) { savetype = SaveType.Auto };

        Assert.True(store.Save(save));
        // The clock has not moved, so the second save gets the same shortened name and replaces
        // the first instead of failing or adding a file.
        Assert.True(store.Save(save));

        var file = Assert.Single(Files);
        Assert.InRange(Encoding.UTF8.GetByteCount(file), 100, 128);
        Assert.StartsWith("2026-03-14-09-30-00--", file);
        Assert.Equal(name, Assert.Single(store.LoadFiles()).scenarioName);
    }

    [Fact]
    public void TheOlderBinaryFormIsRead()
    {
        // The name has no meaning here: the store has to recognise the binary form by its content.
        Put("old", SaveFixtures.Read("version1.bin"));

        var save = Assert.Single(store.LoadFiles());

        Assert.Equal(("Plaine", "scenario.plain", 3), (save.scenarioName, save.scenarioNameLocalized.Term, save.currentTurn));
        Assert.Equal((12345.5f, SaveType.Manual, new TimeSpan(1, 12, 5)), (save.money, save.savetype, save.timePlayed));
        Assert.Equal(12346, save.treasuryThroughTime[0][new DateTime(2025, 2, 1)]);
        Assert.Equal([[true, false], [true]], save.fieldsActionsTechniqueAvailability!);
        Assert.Equal([true, false, true], save.stateOfMultipleChoices!);
        Assert.Equal((1, 7.5f, 2f, 8f, "Semer"), save.employeesData[0].actions[0]);
        Assert.Equal(KeyValuePair.Create(2, 1), save.strategicChoices![0].strategicChoice);
        Assert.Equal([new DateTime(2025, 5, 5)], save.animalsData[Animal.Sheep].animalsToSellDatesProduction!["Porc"]);
        Assert.Equal((1.25f, "Blé"), (save.fieldData["Mill"].priceFactor, save.fieldData["Mill"].actionHistoryList[0].SeedName));
        Assert.Equal((3, 1f), (save.technoData["Mapping"].turnLefts, save.seedQuantityReduction));

        var operation = Assert.Single(save.financeOperations!);
        Assert.Equal((-300f, 6, 1), (operation.Amount, operation.MonthBetweenPayment, operation.NbPaymentsThisTurn));
        Assert.Equal([new Income(new DateTime(2025, 2, 1), -300)], operation.IncomeHistory);
        Assert.Equal((750, 300), (save.loans![0].AmountLeft, save.loans[0].AmountPerUnitWithRate));
    }

    [Fact]
    public void TheAutomaticSaveWaitsForTheEndOfTheFrameAndAsksTheContributors()
    {
        var handler = app.Scene.Add(new SaveFileHandler { SaveFile = new SaveFile(0, "Plain", "", 1) });
        var purse = app.Scene.Add(new Purse());

        // Only asks for a save. The money is set afterwards and still reaches the file as 40,
        // which shows that contributors are asked when the frame ends and not at the call.
        handler.AutoSave("game");
        Assert.Empty(store.ListSaves());
        purse.Money = 40;
        app.Tick();

        var save = Assert.Single(store.LoadFiles());
        Assert.Equal(("game", SaveType.Auto, 40f), (save.gameID, save.savetype, save.money));

        app.Device.Clock.Advance(90);
        handler.SaveFile.isConsoleGame = true;
        Assert.True(handler.Save("game"));
        Assert.Equal(SaveType.Console, store.ListSaves()[0].savetype);
        // The manual call resets only the time since the last save; the 90 seconds since the
        // automatic one run on.
        Assert.Equal((90, 0), ((int)handler.TimeSinceLastAutoSave.TotalSeconds, (int)handler.TimeSinceLastSave.TotalSeconds));
    }

    private bool Save(int turn, SaveType type, string playedGameId = "")
    {
        // A second passes before each save, so successive saves have distinct times and file names
        // and a definite order.
        app.Device.Clock.Advance(1);
        return store.Save(new SaveFile(0, "Plain", "", 1)
        {
            currentTurn = turn,
            savetype = type,
            isConsoleGame = type == SaveType.Console,
            playedGameId = playedGameId,
        });
    }

    /// <summary>A save in every other way, which the store writes as it stands.</summary>
    private static byte[] Damaged(Action<SaveFile> damage)
    {
        var save = new SaveFile(0, "Plain", "", 1) { money = 1200 };
        damage(save);
        return SaveJson.Write(save);
    }

    private void Put(string name, byte[] content)
    {
        // The store makes its folder only when it first saves, so a test that starts with Put has
        // to create it.
        Directory.CreateDirectory(store.SavePath);
        File.WriteAllBytes(Path.Combine(store.SavePath, name), content);
    }

    private sealed class Purse : Component, ISaveContributor
    {
        public float Money { get; set; }

        public void UpdateRecord(SaveFile saveFile) => saveFile.money = Money;
    }
}
