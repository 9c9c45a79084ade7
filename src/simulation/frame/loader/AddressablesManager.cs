namespace Tarvel.Core;

/// <summary>Keeps the content of each scenario from its load until it is released.</summary>
public sealed class AddressablesManager : Component
{
    private const string PacksFolder = "packs";

    private readonly Dictionary<string, ContentSet> loaded = [];

    /// <summary>The packs lie under the scenario, so that they refer to the very assets that it uses.</summary>
    public static ContentSet Open(ContentLibrary library, string folder) => library.Open([.. library.FoldersIn(PacksFolder), folder]);

    public ContentSet? Find(string folder) => loaded.GetValueOrDefault(folder);

    /// <summary>Completes on a later frame, with null when the content cannot be read.</summary>
    public void LoadScriptableObject(string folder, Action<ContentSet?> onComplete)
    {
        if (Find(folder) is { } content)
        {
            Log.Warning($"Asset already loaded {folder}");
            onComplete(content);
            return;
        }

        this.After(Wait.NextFrame, () => onComplete(Load(folder)));
    }

    public void UnloadScriptableObject(string folder)
    {
        if (!loaded.Remove(folder))
            Log.Warning($"Trying to unload an asset not currently Loaded ({folder})");
    }

    private ContentSet? Load(string folder)
    {
        try
        {
            var content = Open(App.Content, folder);
            content.Get<SOScenarioGlobalParameters>(SOScenarioGlobalParameters.AssetName);
            return loaded[folder] = content;
        }
        catch (ContentException mistake)
        {
            Log.Error(mistake.Message);
            return null;
        }
    }
}
