/*
 * Checks the short notation that composes a picture from parts, colours and scenes. Valid recipes
 * must be known and must all look different once drawn; faulty ones must be unknown as a whole,
 * even if just one part is wrong.
 */
namespace Tarvel.Tests.Art;

public sealed class RecipeTests
{
    [Fact]
    public void EachPartOfARecipeChangesThePicture()
    {
        string[] recipes =
        [
            "Sack", "Sack.blue", "Sack.102030", "Sack<", "Sack(Wheat)", "Sack(Leaf)", "Sack(Leaf.red)", "Sack+Pig", "Sack+Pig.black",
            "Sack.red<(Wheat)+Jar(Bee)", "Tray", "Tray(Apple)", "Pasture", "Pasture / Oak", "Pasture / / Oak", "Pasture / Oak _",
            "Pasture / Oak*50", "Pasture / Oak / Face3 Cattle.black<*80",
        ];
        // Comes before the comparison of pixels, so that a misspelt recipe is named in the
        // failure.
        Assert.All(recipes, recipe => Assert.True(Pictures.Has(recipe), recipe));
        // Two equal images mean that some part was read but had no effect on the drawing.
        Assert.Distinct(recipes.Select(Pixels));
    }

    [Theory]
    [InlineData("Heart")]
    [InlineData("Sack.mauve")]
    [InlineData("Wheat.blue")]
    [InlineData("Wheat(Apple)")]
    [InlineData("Sack(Weat)")]
    [InlineData("Sack(Wheat")]
    [InlineData("Sack+12")]
    [InlineData("Pasture+Sack")]
    [InlineData("Sack / Oak")]
    [InlineData("Pasture / Oak / Catle")]
    [InlineData("Pasture / Oak*big")]
    [InlineData("Pasture / Oak / Oak / Oak")]
    public void AWrongRecipeIsAMissingPicture(string recipe) => Assert.False(Pictures.Has(recipe));

    private static string Pixels(string recipe)
    {
        using var bitmap = new SKBitmap(72, 32);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Pictures.Get(recipe).Trace(canvas, SKRect.Create(72, 32));
        // The default comparer takes strings by content but arrays by reference, so raw bytes
        // would always look distinct.
        return Convert.ToBase64String(bitmap.Bytes);
    }
}
