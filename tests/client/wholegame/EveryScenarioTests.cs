namespace Tarvel.Tests.WholeGame;

public sealed class EveryScenarioTests
{
    private static SOScenarioSelectParameters[] Catalogue =>
        ScreenGame.RealContent.Open().Get<GameCatalogue>(GameCatalogue.AssetName).scenarioSelectParameters;

    public static TheoryData<string> Scenarios => [.. Catalogue.Select(entry => entry.scenarioName)];

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void AllThatItCanShowIsTidyInBothLanguages(string scenario)
    {
        using var game = new ScreenMenus(ScreenGame.RealContent);
        var tour = new Inspection(game);

        tour.StartFromTheMainMenu(Catalogue.Single(entry => entry.scenarioName == scenario));
        tour.Shelves();
        tour.Technologies();
        tour.Ledgers();
        tour.Operations();
        tour.Offers();

        Assert.True(tour.Faults.Count == 0, string.Join('\n', tour.Faults.Select(fault => $"{fault.Value}: {fault.Key}")));
    }
}
