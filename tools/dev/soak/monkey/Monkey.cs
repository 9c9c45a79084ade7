/*
 * Plays at random through the screen and looks for errors after each move. Play asks Move for the
 * next act: following the story's pointer, a step of the errand under way, or a draw from the
 * weighted repertoire. Some moves fill the errand queue, which later moves work off against the
 * controls in reach. Check, CheckRecord and Reload throw when they find something wrong, and
 * LastMoves then tells what led up to it.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tarvel.Dev;

/// <summary>
/// A player who understands nothing. Most of its moves land on real controls and places, some with an errand in mind, so
/// that it gets deep into a game; the rest are wild.
/// </summary>
internal sealed class Monkey
{
    private const int MovesRemembered = 12;

    /// <summary>
    /// Typed into fields and put on the clipboard: numbers at and beyond the range of an int, a
    /// decimal comma, markup, a character that reverses the text direction, and control characters.
    /// </summary>
    private static readonly IReadOnlyList<string> Junk =
        ["", "0", "1", "3", "12", "250", "5000", "-1", "999999999999", "2147483647", "1e9", "0,5", "é🐖\u202E", "<b>{0}</color>", "\t\n\0"];

    /// <summary>
    /// The first size stands twice, so it is drawn two times in seven.
    /// </summary>
    private static readonly IReadOnlyList<(int, int)> Sizes = [(1280, 720), (1280, 720), (800, 600), (1720, 720), (500, 900), (320, 200), (1, 1)];

    private readonly ScreenGame game;
    private readonly Round round;
    private readonly List<Func<string>> repertoire;
    private readonly Queue<string> lastMoves = [];
    /// <summary>
    /// Patterns for the steps still to come, in order. A new errand replaces whatever is left of
    /// the old one.
    /// </summary>
    private readonly Queue<string> errand = [];
    /// <summary>
    /// Counts uses by name, so controls that share a name share a count. It lasts as long as the
    /// monkey.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];

    public Monkey(ScreenGame game, Round round)
    {
        (this.game, this.round) = (game, round);
        (int Weight, Func<string> Move)[] moves =
        [
            (80, UseControl), (20, Confirm), (44, OpenOperation), (16, BeginErrand), (8, () => Click(Anywhere(), "anywhere")),
            (6, Drag), (8, TurnWheel), (6, PressKey), (2, TypeJunk), (2, Resize), (2, ChangeLanguage), (1, Reload),
        ];
        // Each move is repeated as often as its weight, so an even pick gives weighted odds. The
        // weights add up to 195: UseControl comes up 80 times in 195, Reload once.
        repertoire = [.. moves.SelectMany(move => Enumerable.Repeat(move.Move, move.Weight))];
    }

    public string LastMoves => string.Join(", ", lastMoves);

    private SyntheticPointer Hand => game.Hand;

    /// <summary>The menus have little to offer, so a move there counts for several.</summary>
    public void Play(int moves)
    {
        // The step is chosen after the move, by where it led. A call for 60 moves that stays in
        // the menus makes only 15.
        for (int move = 0; move < moves; move += game.IsInGame ? 1 : 4)
        {
            lastMoves.Enqueue(Move());
            if (lastMoves.Count > MovesRemembered)
                lastMoves.Dequeue();

            // Some moves come while a window is still sliding, or in the very next frame.
            game.Tick(round.Pick(0, 1, 4, 4, 4), .1f);
            game.WaitForAScene();
            if (round.OneIn(8))
                Hand.Surface.Render();
            Check();
            round.Count("monkey_moves");
        }

        // Done once per call and not after each move, since it writes out the whole save.
        if (game.IsInGame)
            CheckRecord();
    }

    /// <summary>Throws if an error was logged, or if a figure on screen is not a number.</summary>
    public void Check()
    {
        if (game.Log.Errors.Count > 0)
            throw new InvalidOperationException("An error was logged");
        if (Hand.Texts.Find(IsNoNumber) is { } text)
            throw new InvalidOperationException($"The screen shows '{text}'");
    }

    private static bool IsNoNumber(string text) => text.Contains("NaN") || text.Contains("Infinity") || text.Contains('∞');

    private void CheckRecord()
    {
        // Brings the record up to date first. Splitting the text at its commas lets the message
        // quote the offending member instead of the entire save.
        game.Get<SaveFileHandler>().UpdateRecord();
        if (Array.Find(Encoding.UTF8.GetString(SaveJson.Write(game.Record)).Split(','), IsNoNumber) is { } member)
            throw new InvalidOperationException($"The save holds {member}");
    }

    private string Move()
    {
        if (game.IsInGame && game.IsGuided() && round.OneIn(2))
            return FollowStory();

        // One time in ten a pending errand is left alone for a move, and it stays queued for the
        // next.
        var controls = errand.Count > 0 && !round.OneIn(10) ? game.Controls() : [];
        while (controls.Count > 0 && errand.TryDequeue(out string? wish))
        {
            // The group makes the anchors hold for every alternative, so "buy" does not match "buy
            // tab". A wish that fits no control is dropped and the next one tried at once.
            if (controls.FindAll(control => Regex.IsMatch(NameOf(control), $"^({wish})$")) is [_, ..] fitting)
                return Use(round.Pick(fitting));
        }

        return round.Pick(repertoire)();
    }

    private string BeginErrand()
    {
        Intend(round.Pick(Errands.FromTheHud));
        return "errand";
    }

    private void Intend(string[] wishes)
    {
        errand.Clear();
        Array.ForEach(wishes, errand.Enqueue);
    }

    /// <summary>
    /// Both factors are below 1, so the point lies within the surface whatever its present size.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(round.Chance.NextSingle(), round.Chance.NextSingle()) * Hand.Surface.Size;

    /// <summary>
    /// One click in twelve is repeated with no tick in between, so the second lands before the game
    /// has moved on.
    /// </summary>
    private string Click(Vector2 point, string what)
    {
        Hand.ClickAt(point);
        if (!round.OneIn(12))
            return what;
        Hand.ClickAt(point);
        return $"{what} twice";
    }

    // Of two controls it takes the one that it has used less, which keeps it from living on the close buttons.
    private string UseControl() => game.Controls() is [_, ..] controls
        ? Use(new[] { round.Pick(controls), round.Pick(controls) }.MinBy(control => presses.GetValueOrDefault(NameOf(control)))!)
        : "nothing";

    /// <summary>A window's decision is the last of its buttons.</summary>
    private string Confirm() => game.Controls() is [var front, ..] controls
        ? Use(controls.FindLast(control => control.Canvas == front.Canvas)!)
        : "nothing";

    /// <summary>
    /// Errand patterns are matched against this name. It falls back to the term of the first label,
    /// which does not change with the language as the shown text does.
    /// </summary>
    private static string NameOf(Widget control) => control.Name ?? control.Tree().OfType<Label>().FirstOrDefault()?.Text.Term ?? $"{control}";

    private string Use(Widget control)
    {
        string name = NameOf(control);
        presses[name] = presses.GetValueOrDefault(name) + 1;
        if (control is Slider)
        {
            Hand.Drag(control, new(round.Chance.Next(-400, 400), 0));
            return $"slide {name}";
        }

        // A text field is clicked before the typing, so that the junk goes to it.
        string click = Click(SyntheticPointer.CentreOf(control), name);
        return control is TextField ? $"{click} {TypeJunk()}" : click;
    }

    private string OpenOperation()
    {
        // IsInGame is tested first, so the other two are asked for only inside a game. When no
        // operation can be opened, the monkey intends to leave what is in the way.
        if (!game.IsInGame || !game.Get<UIManager>().IsHudShown || game.Get<CameraController>().Locked)
        {
            Intend([Errands.Leave]);
            return UseControl();
        }

        // Queued before the place is selected. The control used from the ring is this move's own,
        // and the errand takes over from the next move.
        Intend(Errands.Launch);
        string place = round.Pick([.. game.Get<GlobalActionableManagers>().Actionables]).Name;
        game.Select(place);
        var ring = game.Controls().FindAll(control => control.Canvas == game.App.Find<ActionOverlay>()?.Canvas);
        return ring.Count == 0 ? place : $"{place} {Use(round.Pick(ring))}";
    }

    /// <summary>
    /// With nothing pointed at, the story is taken to wait for a decision.
    /// </summary>
    private string FollowStory() => game.Pointed() is var (name, point) ? Click(point, name) : Confirm();

    private string Drag()
    {
        // The end may lie outside the surface by a fifth of its size on each side: for a width of
        // 1280, from -256 to 1536.
        Hand.Drag(Anywhere(), Anywhere() * 1.4f - Hand.Surface.Size * .2f);
        return "drag";
    }

    private string TurnWheel()
    {
        Hand.MoveTo(Anywhere());
        Hand.Scroll(round.Pick(-40, -6, -3, -.2f, 3, 40));
        return "wheel";
    }

    private string PressKey()
    {
        var key = round.OneIn(2) ? Key.Escape : round.Pick(Enum.GetValues<Key>());
        // Set before the key goes down, so that a key combination that pastes has junk to paste.
        game.Device.Clipboard = round.Pick(Junk);
        Hand.Press(key, shift: round.OneIn(3), control: round.OneIn(3));
        return $"key {key}";
    }

    private string TypeJunk()
    {
        string text = round.Pick(Junk);
        Hand.Type(text);
        // Escaped to keep control characters out of the list of moves: a tab, a newline and a null
        // become %09%0A%00.
        return $"type '{Uri.EscapeDataString(text)}'";
    }

    private string Resize()
    {
        var (width, height) = round.Pick(Sizes);
        Hand.Surface.Resize(width, height);
        return $"resize {width}x{height}";
    }

    private string ChangeLanguage()
    {
        var settings = game.Get<GameSettings>();
        settings.SetLanguage(settings.SelectedLanguageIndex == GameSettings.FrenchIndex ? GameSettings.EnglishIndex : GameSettings.FrenchIndex);
        return "language";
    }

    /// <summary>The monkey gets into states that no scripted player does, and a save must keep those too.</summary>
    private string Reload()
    {
        if (!game.IsInGame || game.Get<VictoryDefeatManager>().Outcome is not null)
            return "nothing";

        // The scene is asked for again after the load, so the second snapshot describes the loaded
        // game. Any difference between the two fails the round.
        var before = new GameSnapshot(game.Scene);
        game.SaveAndLoad();
        return before.DifferencesTo(new GameSnapshot(game.Scene)).ToList() is [_, ..] differences
            ? throw new InvalidOperationException($"A load changed the game:\n{string.Join('\n', differences)}")
            : "save and load";
    }
}
