/*
 * Plays the "grandest" content on screen, answering its opening prompts first, and then checks the
 * resulting state in the game objects and not in the window texts.
 */
namespace Tarvel.Tests.Windows;

/// <summary>The two dilemmas that the farm's content builds out of general parts, and that no scripted player covers.</summary>
public sealed class GrandEstTests
{
    /// <summary>
    /// Refusing must leave Field06 blocked and the action still open to a second try. After a yes
    /// and a reload, Field06 offers sowing, the meadow offers nothing more, and Field14 is still
    /// blocked, so the choice reached only its own field.
    /// </summary>
    [Fact]
    public void AnOldMeadowIsPloughedOnlyOnAYesAndStaysPloughedAfterALoad()
    {
        using var game = ScreenGame.Of("grandest");
        game.AnswerPrompts();
        game.OpenAction("PloughTheBank", "BankMeadow");
        game.ClickAndWait("common.no");
        Assert.Equal(AcquisitionStatus.Blocked, game.Field("Field06").AcquisitionStatus);

        game.OpenAction("PloughTheBank", "BankMeadow");
        game.ClickAndWait("common.yes");
        game.AnswerPrompts();
        game.SaveAndLoad();

        Assert.Equal(new DateTime(2026, 10, 1), game.Record.gameDate);
        Assert.Contains(game.Field("Field06").ActionsAreActiveDictionnary, offer => offer is { Key.Name: "Sow", Value: true });
        Assert.DoesNotContain(game.Building("BankMeadow").ActionsAreActiveDictionnary, offer => offer.Value);
        Assert.Equal(AcquisitionStatus.Blocked, game.Field("Field14").AcquisitionStatus);
    }

    [Fact]
    public void TheDigesterMakesPowerOnlyWhileItsForageLasts()
    {
        using var game = ScreenGame.Of("grandest");
        game.AnswerPrompts();
        game.AddStock("Silage", 8000);
        var draft = game.OpenAction("FeedDigester", "Digester");
        draft.ChooseTechnique(2);
        game.ValidateAction();

        // One turn uses up the 8,000 of silage and leaves 2 * 5300 = 10,600 of power.
        game.NextTurn();

        int Stock(string item) => game.Get<InventoryMarketManager>().QuantityOf(game.Asset<SOInventoryItemArchetype>(item));
        Assert.Equal((0, 2 * 5300), (Stock("Silage"), Stock("Power")));
    }
}
