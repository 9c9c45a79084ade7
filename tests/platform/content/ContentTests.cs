/*
 * Checks how YAML content becomes linked objects, using two small types whose public fields are
 * the keys. Each test writes a common file and a farm file into its own folder and opens a library
 * on them. Opening "farm" lays its keys over the common ones, while opening without a name gives
 * the common content alone. The tests follow references, inheritance, templates and error messages
 * through that path.
 */
namespace Tarvel.Tests.Content;

public sealed class Fruit : Asset
{
    /// <summary>
    /// Being required, it must be given or inherited, or loading fails with "Fruit needs 'price'".
    /// </summary>
    public required float price;
    public LocalizedText label;
    public Fruit? pairsWith;
    public OrderedDictionary<DayOfWeek, int> sales = [];
    public Stall? stall;
}

public sealed class Stall : Component
{
    public List<Fruit> fruits = [];
    public Stall? neighbour;
}

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Pear takes Apple's label and sales through "like" and gives its own price and partner. The
    /// two refer to each other, so loading has to cope with a cycle.
    /// </summary>
    private const string Common = """
        Fruit:
          Apple: {price: 1.5, label: {fr: "{COUNT} pommes", en: "{COUNT} apples"}, pairsWith: Pear, sales: {Monday: 1, Friday: 2}}
          Pear: {like: Apple, price: 2, pairsWith: Apple}
        """;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AScenarioOverridesOnlyTheKeysItGivesAndEachSetHasItsOwnObjects()
    {
        var library = Library("Fruit: {Apple: {price: 9, sales: {Monday: ~, Sunday: 3}}}");
        var apple = library.Open("farm").Get<Fruit>("Apple");

        Assert.Equal((9, 2), (apple.price, apple.pairsWith!.price));
        // Dictionaries merge by key: the tilde removes Monday, Friday stays from the common file,
        // and Sunday is added.
        Assert.Equal([DayOfWeek.Friday, DayOfWeek.Sunday], apple.sales.Keys);
        Assert.Same(apple, apple.pairsWith.pairsWith);
        // Opening again builds new objects, so a change to one set can't reach another.
        Assert.NotSame(apple, library.Open("farm").Get<Fruit>("Apple"));
        Assert.Equal(1.5f, library.Open().Get<Fruit>("Apple").price);
    }

    [Fact]
    public void TextsFollowTheLanguageWithTheirParameters()
    {
        using var test = new TestApp(Library(""));
        var text = test.App.Content.Open().Get<Fruit>("Pear").label.With("COUNT", 2.5f);

        Assert.Equal("2.5 apples", test.App.Localization.Get(text));
        test.App.Localization.Language = Localization.French;
        // The language picks the number format as well as the text, hence the decimal comma.
        Assert.Equal("2,5 pommes", test.App.Localization.Get(text));
        test.App.Localization.Get("no.such.term");
        test.ExpectError("no.such.term");
    }

    [Fact]
    public void EachInstanceOfATemplateRefersToItsOwnObjects()
    {
        // Corner gets Apple from Plain and carries a second Stall with Pear. Market and Corner
        // name each other, so a copy must point to copies.
        using var test = new TestApp(Library("""
            Fruit: {Plum: {price: 1, stall: Market}}
            Stall:
              Plain: {fruits: [Apple]}
              Market:
                neighbour: Corner
                children:
                  Corner: {like: Plain, neighbour: Market, position: [1, 0, 2], with: [!Stall {fruits: [Pear]}]}
            """));
        var prototype = test.App.Content.Open("farm").Get<Fruit>("Plum").stall!;
        var market = test.Scene.Root.Instantiate(prototype);

        Assert.NotSame(prototype, market);
        Assert.Same(market, market.neighbour!.neighbour);
        Assert.Equal(new Vector3(1, 0, 2), market.neighbour.Owner.WorldPosition);
        // Market has no fruits of its own. The prototype's stalls must not be found in the scene,
        // or each name would come twice.
        Assert.Equal(["Apple", "Pear"], test.Scene.FindAll<Stall>().SelectMany(stall => stall.fruits).Select(fruit => fruit.Name));
    }

    [Theory]
    [InlineData("{price: 1, colour: red}", "Fruit has no 'colour'")]
    [InlineData("{price: cheap}", "expected a number")]
    [InlineData("{price: 1, pairsWith: Quince}", "no Fruit is named 'Quince'")]
    [InlineData("{pairsWith: Apple}", "Fruit needs 'price'")]
    [InlineData("{price: 1, sales: {Someday: 1}}", "expected one of Sunday")]
    [InlineData("{price: 1, label: {fr: Prune}}", "expected a text")]
    [InlineData("{like: Plum}", "circle")]
    public void AMistakeGivesItsFileAndLine(string plum, string problem)
    {
        // Plum stands on the second line of the text, hence the 2 expected below. The lambda spans
        // creating, opening and getting, so the error may come from any of these steps.
        var mistake = Assert.Throws<ContentException>(() => Library($"Fruit:\n  Plum: {plum}").Open("farm").Get<Fruit>("Plum"));
        Assert.StartsWith("farm/farm.yaml:2: ", mistake.Message);
        Assert.Contains(problem, mistake.Message);
    }

    private ContentLibrary Library(string farm)
    {
        folder.Write("common/fruit.yaml", Common);
        folder.Write("farm/farm.yaml", farm);
        // The assembly is where type names such as Fruit and Stall are looked up.
        return new ContentLibrary(folder.Path, typeof(Fruit).Assembly);
    }
}
