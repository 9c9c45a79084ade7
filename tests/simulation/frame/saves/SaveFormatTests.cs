/*
 * Pins the JSON text that SaveJson writes and what it accepts when reading. The tests turn records
 * into UTF-8 text with Text, turn text back into records with Read, and compare member names and
 * their order with Members. Whole texts, fragments or patterns are compared, so renaming,
 * reordering or reformatting a saved member fails here even when the record would still load. One
 * test goes through a running farm, because a label depends on the language chosen at the time it
 * is read.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tarvel.Tests.Saves;

public sealed class SaveFormatTests
{
    [Fact]
    public void ANewRecordHasExactlyTheTextOfTheFormat()
    {
        var save = new SaveFile(2, "Plaine d'été", "scenario.plain", 1) { saveTime = new DateTime(2024, 1, 2, 9, 5, 3) };

        // The fixture may end in a line break, which the writer does not produce, hence the trim.
        Assert.Equal(File.ReadAllText(SaveFixtures.PathOf("new-game.json")).TrimEnd(), Text(save));
    }

    [Fact]
    public void OnlyWhatIsCarriedOverIsWrittenJustBeforeTheName()
    {
        var text = Text(new SaveFile { carriedOver = { adminLedgerInterestsPercentage = 3 } });

        // The fragment takes in its neighbours on both sides, so it fixes the place of carriedOver
        // as well as its content: a single member, with nothing written for the others.
        Assert.Contains("\"gracePeriods\":[],\"carriedOver\":{\"adminLedgerInterestsPercentage\":3},\"Name\":", text);
        Assert.Equal(3, Read<SaveFile>(text).carriedOver.adminLedgerInterestsPercentage);
    }

    /// <summary>
    /// Whole numbers keep ".0", and the values JSON has no number for are written as strings. The
    /// NaN row can pass the read-back check because Assert.Equal compares with Equals, which holds
    /// NaN equal to itself, unlike the == operator.
    /// </summary>
    [Theory]
    [InlineData(1f, "1.0")]
    [InlineData(-0.1f, "-0.1")]
    [InlineData(1e20f, "1.0E+20")]
    [InlineData(1.5e-7f, "1.5E-07")]
    [InlineData(float.PositiveInfinity, "\"Infinity\"")]
    [InlineData(float.NaN, "\"NaN\"")]
    public void FloatsKeepADecimalAndReadBack(float value, string expected)
    {
        Assert.Equal(expected, Text(value));
        Assert.Equal(value, Read<float>(expected));
    }

    [Fact]
    public void TimesTuplesAndKeysHaveTheirForms()
    {
        var save = new SaveFile
        {
            saveTime = new DateTime(2024, 3, 5, 14, 7, 9, 120, DateTimeKind.Local),
            timePlayed = new TimeSpan(0, 1, 12, 5, 250),
            treasuryThroughTime = [new() { [new DateTime(2021, 3, 1)] = 7 }],
            animalsData = { [Animal.DairyCow] = new() },
            employeesData = [new() { actions = [(1, 7.5f, 2, 8, "Semer")] }],
            strategicChoices = [new() { strategicChoice = new(2, 1) }],
        };

        var text = Text(save);

        // A local time is written with the offset of the machine's time zone, so a pattern stands
        // in for the offset. The 120 milliseconds shorten to ".12", while the 250 of the time span
        // fill seven digits.
        Assert.Matches("""
            "timePlayed":"01:12:05.2500000","saveTime":"2024-03-05T14:07:09.12[+-]\d\d:\d\d"
            """, text);
        Assert.Contains("""[{"2021-03-01T00:00:00":7}]""", text);
        Assert.Contains("""{"DairyCow":{"productivity":0.0,""", text);
        Assert.Contains("""[{"Item1":1,"Item2":7.5,"Item3":2.0,"Item4":8.0,"Item5":"Semer"}]""", text);
        Assert.Contains("""{"Key":2,"Value":1}""", text);
        // Writing, reading and writing again must give the same text, which shows that nothing
        // tested above is lost without having to compare two records member by member.
        Assert.Equal(text, Text(Read<SaveFile>(text)));
    }

    [Fact]
    public void LiveModelIsWrittenWithTheMembersOfTheFormat()
    {
        var loan = JsonNode.Parse(Text(new Loan("loan", new DateTime(2025, 1, 1), LoanDurationUnit.QUARTERLY, 4, 1000, 0.2f)))!;
        var field = JsonNode.Parse(Text(new FieldSaveData { actionHistoryList = [new("Semer", "Blé", "Direct", "wheat", default)] }))!;

        Assert.Equal(
            "Title Amount Rate AmountLeft AmountPerUnitWithRate Duration DurationLeft StartDate LoanDurationUnitLocalized FinanceOperation",
            Members(loan));
        Assert.Equal(
            "StartDate EndDate Amount Recurrent FinanceType FinanceInfo NbPaymentsThisTurn Duration DurationUnit IncomeHistory "
            + "PercentageModifiers IncomePerceived MonthBetweenPayment",
            Members(loan["FinanceOperation"]));
        Assert.Equal(
            "ActionText FinanceCategory FinanceSubCategory LocalizedStringCategory LocalizedStringSubCategory LocalizedStringAction",
            Members(loan["FinanceOperation"]!["FinanceInfo"]));
        Assert.Matches("^acquisitionStatus .* costFactorsPerActionName seedId ", Members(field));
        Assert.Equal(
            "actionName seedName techniqueName localizedSeedName dateBeginning ActionName SeedName TechniqueName LocalizedSeedName "
            + "DateBeginning",
            Members(field["actionHistoryList"]![0]));
    }

    [Fact]
    public void ALabelIsSpelledOutInTheFileButStillFollowsTheLanguageOnceRead()
    {
        using var farm = new TinyFarm();
        var localization = farm.App.Localization;
        // The first text is fixed and the second is a term that is looked up, so only the second
        // can change with the language.
        var label = new FinanceInfo(FinanceCategory.PARCELS, LocalizedText.Plain("Le Moulin"), (LocalizedText)"clock.turn");
        farm.Get<FinanceManager>().Book(-1, label);

        var read = farm.SaveAndRead().financeOperations![^1].FinanceInfo!;
        localization.Language = Localization.French;

        // The file text holds the English "Turn" although the language is French by now, while the
        // label that was read gives "Tour": the spelled-out text is not what the game shows after
        // loading.
        Assert.StartsWith("{\"ActionText\":\"Turn\"", Text(label));
        Assert.Equal(("Le Moulin", "Tour"), (localization.Get(read.LocalizedStringSubCategory), read.GetActionText(localization)));
    }

    [Fact]
    public void MissingNullUnknownAndMiscasedMembersAreTolerated()
    {
        // The text starts with a byte order mark, and each member tests one tolerance: other
        // casing, an unknown name, null where a value is expected. After reading, null has become
        // an empty string, an empty collection or a new object, and members left out keep their
        // defaults, such as 1 for multiplier and -1 for currentLevel, in list entries too.
        var save = Read<SaveFile>("\uFEFF" + """
            {"CURRENTTURN":7,"unknown":[1],"technoData":null,"playedGameId":null,"carriedOver":null,"scenarioNameLocalized":null,
             "inventoryInScene":[{"quantity":3}],"insurances":[{}],"Name":"ignored"}
            """);

        Assert.Equal((7, "", 1f), (save.currentTurn, save.playedGameId, save.seedQuantityReduction));
        Assert.Empty(save.technoData);
        Assert.NotNull(save.carriedOver);
        Assert.Equal(1, save.inventoryInScene![0].multiplier);
        Assert.Equal(-1, save.insurances![0].currentLevel);
    }

    private static string Text<T>(T record) => Encoding.UTF8.GetString(SaveJson.Write(record));

    private static T Read<T>(string text) => SaveJson.Read<T>(Encoding.UTF8.GetBytes(text));

    private static string Members(JsonNode? record) => string.Join(' ', record!.AsObject().Select(member => member.Key));
}
