/*
 * Turns a present save into one of the older layout, plays a turn in it, and checks that it stays
 * there while a new game gets the present layout.
 */
namespace Tarvel.Tests.Content;

public sealed class OldLayoutTests
{
    [Fact]
    public void A_save_of_the_older_layout_plays_on_in_it_and_a_new_game_does_not()
    {
        using var game = ScreenGame.Of("bretagne");
        game.SaveAndLoad(record =>
        {
            // Adds 28 fields to the 16 that a new game has, which makes 44. They share the data of
            // Field01.
            for (int number = 17; number <= 44; number++)
                record.fieldData[$"Field{number}"] = record.fieldData["Field01"];
        });
        game.Sow("Field30", "SpringBarleySeed");
        game.PassTurn();
        game.SaveAndLoad();

        Assert.Equal((int)SceneId.Level01BretagneOld, game.Scene.Index);
        Assert.Equal(44, game.Get<FarmView>().Scenery!.Fields.Count);
        Assert.Equal("SpringBarleySeed", game.Field("Field30").Seed?.Name);

        // Starts from within the old layout, so nothing of it may carry over into the new game.
        game.Loader.Begin(0, 0);
        game.FinishLoading();
        Assert.Equal(16, game.Get<FieldsManager>().Fields.Count);
    }
}
