/*
 * Checks rooftop gardens in a full game of the "urbaine" scenario. A garden lies on top of a
 * building, so the tests tell apart taps on either, and make sure that the garden's models sit on
 * the roof and appear only once it is offered.
 */
namespace Tarvel.Tests;

public sealed class RoofGardenTests : IDisposable
{
    private readonly ScreenGame game = ScreenGame.Of("urbaine");

    /// <summary>
    /// Prompts are answered before each test, so that they do not stand between the taps and the
    /// world.
    /// </summary>
    public RoofGardenTests() => game.AnswerPrompts();

    private Actionable? Selected => game.Get<PlayerController>().CurrentSelected;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_on_a_roof_takes_its_garden_and_one_at_the_door_takes_the_building()
    {
        // Gardens not available yet are left out, since they show no models to tap.
        foreach (var garden in game.Get<FieldsManager>().Fields.Where(field => field.AcquisitionStatus != AcquisitionStatus.NotAvailable))
        {
            game.Select(garden.Name);
            Assert.Same(garden, Selected);
        }

        game.Select("Works");
        Assert.Same(game.Place("Works"), Selected);
    }

    [Fact]
    public void A_roof_that_is_not_built_yet_shows_nothing_until_it_is_offered()
    {
        var roof = game.Field("Field14");
        Assert.Empty(roof.Owner.GetAllInChildren<Model>());

        roof.ChangeAcquisitionStatus(AcquisitionStatus.AvailableToBuy);
        game.Tick();
        var models = roof.Owner.GetAllInChildren<Model>().ToList();
        Assert.NotEmpty(models);
        // The lowest point of each model must be within half a unit of the deck, which rules out
        // models left on the ground.
        Assert.All(models, model => Assert.InRange(model.Bounds.Min.Y, roof.deckHeight - .5f, roof.deckHeight + .5f));
    }

    [Fact]
    public void Gardens_are_measured_in_square_metres()
    {
        game.OpenAction("FieldInfos", "Field02");
        // The label's text is resolved through the localization before comparing, and the number
        // and unit are joined by a no-break space.
        Assert.Contains(game.Get<ActionWindow>().Canvas.Root.Tree().OfType<Label>(), label => game.App.Localization.Get(label.Text) == "400\u00A0m²");
    }
}
