/*
 * Runs the films in a simulated app and checks how they end, whom they hand over to and what they
 * show meanwhile. Time moves only as the tests let it, through Pass, Tick or TickUntil, so they
 * first wait for a film to be playing and then step over its length. The endings are seen through
 * a callback, through the active scene or through widgets that the Hand can find.
 */
using Tarvel.Films;

namespace Tarvel.Tests.Films;

public sealed class CutSceneTests
{
    [Theory]
    [InlineData("left alone")]
    [InlineData("skipped before it plays")]
    [InlineData("skipped twice")]
    public void A_film_ends_once_and_gives_the_pointer_back(string how)
    {
        using var game = new ScreenMenus(ScreenGame.RealContent);
        var reader = game.App.Scenes.Load((int)SceneId.CutScene).Require<CutSceneReader>();
        // Counts the calls rather than setting a flag, so that a second ending shows.
        int endings = 0;
        reader.PlayCutScene(ScreenGame.RealContent.Open().Get<Film>("Loading"), () => endings++);
        if (how == "skipped before it plays")
        {
            game.Hand.Press(Key.Escape);
            // Before playback there is nothing to fade or stop, so the callback has run by the
            // time the key press returns.
            Assert.Equal(1, endings);
        }
        else
        {
            // The film hides the pointer once it is under way, which marks the moment from which a
            // skip interrupts a running film.
            game.TickUntil(() => !game.Device.ShowsPointer);
        }

        if (how == "skipped twice")
        {
            game.Hand.ClickAt(new(300, 300));
            game.Hand.Press(Key.Escape);
            // Skipping a running film does not end it at once. The second skip falls into that gap
            // and may not cause another ending; one second later there must be exactly one.
            Assert.Equal(0, endings);
            game.Pass(1);
            Assert.Equal(1, endings);
        }

        // Lets the film that was left alone run out, and gives the skipped ones time for a late
        // second ending.
        game.Pass(6);
        Assert.Equal((1, true), (endings, game.Device.ShowsPointer));
    }

    [Fact]
    public void The_intro_speaks_the_players_language_and_hands_over_to_the_menu()
    {
        using var game = new TestApp(ScreenGame.RealContent);
        // Has to be set before the start, when the game chooses its language.
        game.Device.SystemLanguage = "fr";
        TarvelGame.Start(game.App);
        var hand = new SyntheticPointer(game);
        game.TickUntil(() => game.Get<VideoPlayer>().IsPlaying);
        Assert.True(hand.Sees("Quelque part en France"));

        // Five steps of 5 seconds cover the 25 seconds of the intro, with the layout checked at
        // the start of each.
        for (int shot = 0; shot < 5; shot++)
        {
            hand.AssertTidy();
            game.Pass(5);
        }

        Assert.Equal((int)SceneId.MainMenu, game.App.Scenes.Active!.Index);
    }

    [Theory]
    [InlineData(CriteriaType.Economy, "tractor")]
    [InlineData(CriteriaType.Environment, "the land")]
    [InlineData(CriteriaType.Social, "they left")]
    public void Each_defeat_has_its_film_in_place_of_the_game(CriteriaType criteria, string caption)
    {
        using var game = ScreenGame.Of("bretagne");
        var scenario = game.Get<ScenarioManager>();
        game.Get<ICutSceneLoader>().PlayDefeatCutScene(criteria, () => scenario.LoadMainMenu(KPIGameState.Failure));
        // The scene becomes active before its video plays, so both are awaited before the caption
        // is looked for.
        game.TickUntil(() => game.App.Scenes.Active!.Index == (int)SceneId.CutScene && game.Get<VideoPlayer>().IsPlaying);
        Assert.True(game.Hand.Sees(caption));

        game.Pass(20);
        Assert.Equal((int)SceneId.MainMenu, game.App.Scenes.Active!.Index);
    }

    [Fact]
    public void A_walker_stands_before_its_path_and_after_it_and_walks_between()
    {
        using var game = new TestApp(ScreenGame.RealContent);
        TarvelGame.Start(game.App);
        game.TickUntil(() => game.Get<VideoPlayer>().IsPlaying);
        var farmer = game.App.Scenes.Active!.FindAll<Puppet>().Single(puppet => puppet.Name == "Farmer");
        // The seconds add up: the farmer is looked at 1, 12 and 16 seconds after the film began to
        // play.
        foreach (var (seconds, state) in new[] { (1, AnimState.Idle), (11, AnimState.Walk), (4, AnimState.Idle) })
        {
            game.Pass(seconds);
            Assert.Equal(state, farmer.State);
        }
    }

    [Fact]
    public void The_victory_film_cannot_be_paused_and_ends_on_the_scores_then_the_menu()
    {
        using var game = ScreenGame.Of("bretagne");
        var (scores, board) = (game.Get<IndicatorsManager>(), game.Get<MessageBoard>());
        // Clears the messages that are open at the start of the game, one by one, before the film
        // begins.
        while (board.Current is not null)
            board.Close();
        game.Get<ICutSceneLoader>().PlayVictoryCutScene();
        game.Pass(2);
        game.Hand.Press(Key.Escape);
        Assert.False(game.Get<IPausePanel>().IsOpen);

        game.Pass(20);
        // Written with a point and two decimals whatever the machine's culture, so 3.5 is expected
        // as 3.50.
        Assert.True(game.Hand.Sees(string.Create(CultureInfo.InvariantCulture, $"{scores.GlobalScore:F2}: {scores.EconomyCriteriaScore:F2} for economy")));
        game.Hand.AssertTidy();
        game.Hand.Click("Continue");
        game.Pass(.5f);
        Assert.Equal((int)SceneId.MainMenu, game.App.Scenes.Active!.Index);
    }
}
