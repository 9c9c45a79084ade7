/*
 * Builds a game from the test kit's content plus a script made of the YAML passed to the
 * constructor. Library copies the kit into a temporary folder, adds the script, and loads the
 * texts before the base class starts the game. The members are shortcuts for playing it: what is
 * offered, taking an option, reading a message.
 */
namespace Tarvel.Tests.Rules;

/// <summary>The tiny farm with the offers and the scripted events that a test writes.</summary>
public sealed class ScriptedFarm(string offers = "[]", string steps = "{}", string more = "")
    : TestGame(Library(offers, steps, more))
{
    public MessageBoard Messages => Get<MessageBoard>();

    public StrategicChoicesManager Choices => Get<StrategicChoicesManager>();

    /// <summary>
    /// Empty when no offer is current, so tests can assert on it without a null check.
    /// </summary>
    public string[] OptionsShown => [.. Choices.Agenda.CurrentOffer?.Options.Select(option => option.Name) ?? []];

    public void Take(string option)
    {
        Assert.Contains(option, OptionsShown);
        // Selecting only marks the option; the validation that follows settles the offer and lets
        // waiting chains go on.
        Choices.ChoiceSelected(Asset<SOInterconnected>(option));
        Choices.ValidateChoice();
    }

    /// <summary>Closes the current message, and tells what it said.</summary>
    public string? Read(bool yes = false)
    {
        // The text is fetched before Close, which can bring up the next message. With nothing to
        // read the result is null.
        string? text = Messages.Current is { } message ? App.Localization.Get(message.Text) : null;
        Messages.Close(yes);
        return text;
    }

    private static ContentLibrary Library(string offers, string steps, string more)
    {
        string source = Path.Combine(TestContent.RepositoryRoot, "tests/kit/content");
        using var copy = new TemporaryFolder();
        foreach (string file in Directory.GetFiles(source, "*.yaml", SearchOption.AllDirectories))
        {
            copy.Write(Path.GetRelativePath(source, file), File.ReadAllText(file));
        }

        // Offers and steps are indented to sit under their keys. The terms a to d each say their
        // own letter, so Read returns the letter a step names. The extra YAML comes last: lines
        // indented by two spaces add terms, and unindented ones open new sections.
        copy.Write("scenarios/tiny/script.yaml", $"""
            SOScenarioStrategicChoices:
              Tiny:
                multipleChoicesList:
            {Indent(offers)}
            ScenarioEventManager:
              Events:
                children:
            {Indent(steps)}
            Texts:
            {string.Join('\n', "abcd".Select(word => $"  {word}: {{fr: {word}, en: {word}}}"))}
            {more}
            """);

        // Folders are read once, so the copy can go as soon as they are.
        var library = new ContentLibrary(copy.Path, typeof(ScenarioManager).Assembly);
        library.LoadTerms(Path.Combine(TestContent.RepositoryRoot, "content/common/texts"));
        library.LoadTerms(ContentLibrary.Common);
        library.LoadTerms("scenarios/tiny");
        return library;
    }

    /// <summary>
    /// Shifts each line by the same six spaces, so the nesting within the YAML is kept.
    /// </summary>
    private static string Indent(string yaml) => "      " + yaml.ReplaceLineEndings("\n      ");
}
