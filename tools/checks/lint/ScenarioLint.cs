namespace Tarvel.Checks;

/// <summary>Starts a scenario, with the packs merged in, and checks all that it took from content against the running game.</summary>
internal sealed class ScenarioLint(ListedScenario scenario)
{
    public ContentReport Report { get; } = new();

    /// <summary>Null when the scenario did not start, and so has not asked for all that it uses.</summary>
    public ContentSet? Content { get; private set; }

    public ScenarioLint Run()
    {
        Content = Check(game => game.Begin(scenario.Index));
        if (Content?.Get<SOScenarioGlobalParameters>(SOScenarioGlobalParameters.AssetName) is not { } parameters)
            return this;

        CheckPortraits(parameters);
        if (parameters.oldLayout is { } layout)
            CheckOldLayout(layout);
        return this;
    }

    private ContentSet? Check(Func<HeadlessGame, bool> start)
    {
        using var game = new HeadlessGame(scenario.Content);
        var content = start(game) ? game.Loader.CurrentContent : null;
        try
        {
            if (content is not null)
            {
                CreateWhatCodeAsksFor(content);
                CreateSharedTables(content);
                SoundLint.Check(content, Report);
                content.Check(Report);
                new RuleLint(game.Scene, Report).Check(content);
            }
        }
        catch (ContentException mistake)
        {
            game.Log.Errors.Add(mistake.Message);
            content = null;
        }

        Report.Location = null;
        game.Log.Errors.ForEach(error => Report.Fault($"{scenario.Name}: {error.Split('\n')[0]}"));
        return content;
    }

    // No content refers to these: the menus read the catalogue, and the screen finds its landscapes and films by itself.
    private static void CreateWhatCodeAsksFor(ContentSet content)
    {
        var client = typeof(Art.Models.ModelCatalog).Assembly;
        foreach (var (name, type, _) in content.Unused().ToList())
        {
            if (type == typeof(GameCatalogue) || type.Assembly == client)
                content.Find(name, type);
        }
    }

    // The indicators and the price list are there to pick from: an entry that no scenario has taken is checked, and not called dead.
    private static void CreateSharedTables(ContentSet content)
    {
        foreach (var (name, type, location) in content.Unused().ToList())
        {
            var isShared = location.File.StartsWith($"{ContentLibrary.Common}/", StringComparison.Ordinal);
            if (isShared && (type == typeof(InventoryItem) || type.IsAssignableTo(typeof(SOIndicator))))
                content.Find(name, type);
        }
    }

    private void CheckPortraits(SOScenarioGlobalParameters parameters)
    {
        var portraits = parameters.characters.Select(character => character.Owner.Get<Employee>()?.Portrait ?? default).ToList();
        Report.Require(portraits.SequenceEqual(scenario.Entry.charactersPortrait),
            $"{scenario.Name}: the catalogue's charactersPortrait must be those of its characters, [{string.Join(", ", portraits)}]");
    }

    private void CheckOldLayout(OldScenarioLayout layout)
    {
        const int Fewest = OldScenarioLayout.MostCurrentFields + 1;
        Report.Require(scenario.Index == 0, $"{scenario.Name}: only the first scenario's saves load an oldLayout");
        Report.Require(layout.scenarioData.Owner.GetAllInChildren<Field>().Count() >= Fewest,
            $"{scenario.Name}: saves of an oldLayout with under {Fewest} fields would load the current one");

        // The loader tells the layouts apart by the number of saved fields alone.
        var record = new SaveFile { scenarioIndex = scenario.Index };
        record.fieldData = Enumerable.Range(0, Fewest).ToDictionary(number => $"unknown {number}", _ => new FieldSaveData());
        Check(game => game.Resume(record));
    }
}
