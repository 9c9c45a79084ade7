namespace Tarvel.Checks;

/// <summary>A scenario of the catalogue, which commands know by the name of its folder.</summary>
public sealed record ListedScenario(ContentLibrary Content, int Index, SOScenarioSelectParameters Entry)
{
    public string Name => Path.GetFileName(Entry.folder);

    /// <summary>Every scenario, or the one that a folder or scene name stands for.</summary>
    public static List<ListedScenario> In(ContentLibrary content, string? name = null)
    {
        var catalogue = content.Open().Get<GameCatalogue>(GameCatalogue.AssetName);
        List<ListedScenario> all = [.. catalogue.scenarioSelectParameters.Select((entry, index) => new ListedScenario(content, index, entry))];
        var named = all.FindAll(scenario => name is null || scenario.IsCalled(name));
        return named.Count > 0
            ? named
            : throw new ContentException(new("catalogue", 0),
                $"no scenario is named '{name}'; expected one of {string.Join(", ", all.Select(scenario => scenario.Name))}");
    }

    private bool IsCalled(string name) => new[] { Name, $"{Entry.sceneId}" }.Contains(name, StringComparer.OrdinalIgnoreCase);
}
