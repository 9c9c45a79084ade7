/*
 * Lints the game's real content once, in a Lazy that both tests share, and fails with a line for
 * each fault or missing drawing.
 */
namespace Tarvel.Tests.Checks;

public sealed class ContentIsSoundTests
{
    private static readonly Lazy<LintReport> Report = new(() => ContentLint.OfTheGame());

    [Fact]
    public void The_content_has_no_fault() =>
        Assert.True(Report.Value.Faults.Count == 0, string.Join('\n', Report.Value.Faults));

    [Fact]
    public void Every_picture_and_model_that_content_names_is_drawn() =>
        Assert.True(Report.Value.MissingArt.Count == 0, string.Join('\n', Report.Value.MissingArt));
}
