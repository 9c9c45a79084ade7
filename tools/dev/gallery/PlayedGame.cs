namespace Tarvel.Dev;

/// <summary>A real farm on screen, played forward by the careful player so that its windows have something to show.</summary>
internal sealed class PlayedGame
{
    private readonly Studio studio;
    private readonly Player player;

    public PlayedGame(Studio studio, string scenario = "bretagne")
    {
        this.studio = studio;
        Game = studio.Use(ScreenGame.Of(scenario));
        Game.Get<SaveFileHandler>().IsAutoSaveOn = false;
        player = new CarefulPlayer(new Farm(Game.Scene), Hints.Of(ListedScenario.In(ScreenGame.RealContent, scenario)[0]));
    }

    public ScreenGame Game { get; }

    /// <summary>Answers whatever waits and makes the turn's moves, without ending it.</summary>
    public void PlayTurn()
    {
        player.PlayTurn(() => Game.Tick());
        Game.Pass(.5f);
    }

    public void PlayUntil(int turn)
    {
        PassTurnsUntil(() => Game.Clock.CurrentTurn >= turn);
        PlayTurn();
    }

    /// <summary>Stops as a turn begins, with its messages and offers still unanswered.</summary>
    public void PassTurnsUntil(Func<bool> isReached)
    {
        while (!isReached() && Game.Get<VictoryDefeatManager>().Outcome is null)
        {
            player.PlayTurn(() => Game.Tick());
            Game.NextTurn();
        }
    }

    /// <summary>Reads through the messages and conversations that stand before what is to be photographed.</summary>
    public void SkipStory(Func<PopupMessage, bool>? keep = null)
    {
        var (messages, dialogue) = (Game.Get<MessageBoard>(), Game.Get<DialogueManager>());
        for (Game.Pass(.5f); messages.Current is not null || dialogue.IsConversationActive; Game.Pass(.5f))
        {
            if (messages.Current is { } message && keep?.Invoke(message) == true)
                return;
            if (messages.Current is not null)
                messages.Close(false);
            else if (dialogue.Answers is [.., var last])
                dialogue.Answer(last);
            else
                dialogue.Continue();
        }
    }

    public void Show(MenuWindow window)
    {
        Game.Pass(.5f);
        Game.Get<UIManager>().ShowWindow(window);
        Game.Pass(.5f);
    }

    /// <summary>Also reports anything cut, overflowing or untranslated.</summary>
    public void Shoot(string name)
    {
        studio.Shoot(name);
        foreach (string fault in Game.Hand.Surface.Audit())
            Console.Error.WriteLine($"{name} : {fault}");
    }
}
