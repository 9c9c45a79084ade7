/*
 * Plants one mistake at a time in a small copy of the game's content and checks the line that
 * ContentLint reports for it. xUnit builds the class anew for each case, so each has its own
 * temporary folder, filled by the constructor and deleted by Dispose. The tests add files with
 * Write, and Lint then reads the whole folder afresh from disk.
 */
namespace Tarvel.Tests.Checks;

public sealed class ContentLintTests : IDisposable
{
    private const string Tiny = "scenarios/tiny/";

    private readonly TemporaryFolder folder = new();

    public ContentLintTests()
    {
        var original = Path.Combine(WorkingCopy.Root, "tests/kit/content");
        foreach (var file in Directory.GetFiles(original, "*.yaml", SearchOption.AllDirectories))
            Write($"content/{Path.GetRelativePath(original, file)}", File.ReadAllText(file));
        // The interpolated name makes a use of each shop.day term, with PRICE filled in. The call
        // inside the comment must not count as a use of shop.gone.
        Write("src/Code.cs", """
            Show("shop.open", $"shop.day.{day}".With("PRICE", 1));
            // Show("shop.gone");
            """);
        Write("content/common/texts.yaml", "Texts: {shop.open: {fr: a, en: a}, shop.day.1: {fr: '{PRICE}', en: '{PRICE}'}}");
    }

    /// <summary>
    /// Paths start from the content folder, so ../src reaches the code. The shop.day.2 cases fit
    /// the name pattern in Code.cs, which leaves only their parameters to complain about.
    /// </summary>
    [Theory]
    [InlineData(Tiny + "more.yaml", "Skill: {Juggling: {xpRequired: [1]}}", "more.yaml:1: 'Juggling' is never used")]
    [InlineData("common/more.yaml", "Skill: {Juggling: {xpRequired: [1]}}", "more.yaml:1: 'Juggling' is never used")]
    [InlineData(Tiny + "more.yaml", "Skil: {Juggling: {}}", "no type is named 'Skil'")]
    [InlineData(Tiny + "more.yaml", "Skill: [", "more.yaml:2")]
    [InlineData("scenarios/lost/a.yaml", "", "scenarios/lost is not in the catalogue")]
    [InlineData("common/more.yaml", "SOScenarioGlobalParameters: {Scenario: {turnStep: many}}", "expected a whole number")]
    [InlineData("common/more.yaml", "SOScenarioVictory: {Tiny: {technologyToObtain: {title: shop.open}}}", "not in the research tree")]
    [InlineData("common/more.yaml", "SOTeamParameters: {Tiny: {bonusAcceptContractRenewal: UnlocksBuilding Mill}}", "'Mill'")]
    [InlineData("common/more.yaml", "SOScenarioGlobalParameters: {Scenario: {refMinTemperaturePerMonthArray: [1]}}", "twelve months")]
    [InlineData("common/more.yaml", "Texts: {shop.gone: {fr: a, en: a}}", "the term 'shop.gone' is never used")]
    [InlineData("common/more.yaml", "Texts: {shop.day.2: {fr: '{PRICE}', en: b}}", "the parameters differ")]
    [InlineData("common/more.yaml", "Texts: {shop.day.2: {fr: '{COST}', en: '{COST}'}}", "nothing fills the parameter {COST}")]
    [InlineData(Tiny + "more.yaml", "Texts: {shop.open: {fr: b, en: b}}", "'shop.open' is already defined")]
    [InlineData("../src/More.cs", "Show(\"shop.shut\");", "src/More.cs:1: no term is named 'shop.shut'")]
    public void A_mistake_is_reported(string file, string text, string fault)
    {
        // The small content has faults of its own, so the search is limited to those that the new
        // file adds.
        var before = Lint().Faults;
        Write($"content/{file}", text);

        Assert.Contains(Lint().Faults.Except(before), line => line.Contains(fault));
        // Proves that the starting terms and the code agree; if the commented call counted,
        // shop.gone would already be reported here.
        Assert.DoesNotContain(before, line => line.Contains("'shop.") || line.StartsWith("common/texts.yaml", StringComparison.Ordinal));
    }

    [Fact]
    public void Missing_art_is_listed_apart_and_portraits_must_follow_the_characters()
    {
        Write("content/common/more.yaml", "SOInventoryItemArchetype: {Wheat: {itemIcon: NoSuchPicture}}");

        var report = Lint();

        Assert.Contains(report.MissingArt, art => art is { Kind: "picture", Name: "NoSuchPicture" });
        Assert.DoesNotContain(report.Faults, line => line.Contains("NoSuchPicture"));
        // Nothing written above mentions portraits, so this fault comes from the copied content.
        Assert.Contains(report.Faults, line => line.Contains("charactersPortrait"));
    }

    public void Dispose() => folder.Dispose();

    private LintReport Lint() =>
        new ContentLint(WorkingCopy.OpenContent(Path.Combine(folder.Path, "content")), new(Path.Combine(folder.Path, "src"))).Run();

    private void Write(string file, string text)
    {
        // GetFullPath resolves the .. of a path that leaves the content folder. A file that
        // already exists is overwritten.
        var path = Path.GetFullPath(Path.Combine(folder.Path, file));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
