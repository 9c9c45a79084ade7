using System.Text.RegularExpressions;
using Tarvel.Art;

namespace Tarvel.Tests.Checks;

public sealed class DrawingTests
{
    // A wrong name inside a drawing only shows as a sprout, which no lint of the content can see.
    [Fact]
    public void DrawingsOnlyBorrowPicturesThatExist()
    {
        string folder = Path.Combine(WorkingCopy.Root, "src/client/art/pictures");
        var borrowed = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), """(?:\.Draw\(|Composed\("\w+", )"([^"]+)"[,)]"""))
            .Select(match => match.Groups[1].Value).ToList();
        Assert.NotEmpty(borrowed);
        Assert.All(borrowed, recipe => Assert.True(Pictures.Has(recipe), recipe));
    }
}
