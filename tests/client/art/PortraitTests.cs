/*
 * Checks which descriptions Pictures accepts as a portrait: one unknown word is enough to refuse
 * the whole. The words that the manual offers to authors are read from its table and tried one by
 * one.
 */
namespace Tarvel.Tests.Art;

public sealed class PortraitTests
{
    [Theory]
    [InlineData("Face tan ponytail chestnut apron green earrings", true)]
    [InlineData("Gaston cap tired", true)]
    [InlineData("Face12 glasses", true)]
    [InlineData("Face tan ponytale", false)]
    [InlineData("Wheat tired", false)]
    [InlineData("Facet", false)]
    public void ADescriptionIsAPictureOnlyIfEveryWordIsKnown(string description, bool isKnown) =>
        Assert.Equal(isKnown, Pictures.Has(new(description)));

    [Fact]
    public void EveryWordThatTheManualListsIsKnown()
    {
        string manual = File.ReadAllText(Path.Combine(TestContent.RepositoryRoot, "docs/content/team.md"));
        // Cuts out the text between two markers. If either is gone from the manual, the range is
        // invalid and the test fails.
        string table = manual[manual.IndexOf("| Skin", StringComparison.Ordinal)..manual.IndexOf("`Face12`", StringComparison.Ordinal)];
        // Splitting at the backquotes leaves the quoted words at odd places: "a `tan` b" gives "a
        // ", "tan", " b", and index 1 is the word.
        Assert.All(table.Split('`').Where((_, index) => index % 2 == 1), word => Assert.True(Pictures.Has(new($"Face {word}")), word));
    }
}
