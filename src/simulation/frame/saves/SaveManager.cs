namespace Tarvel.Saves;

/// <summary>
/// The saves of this device, one file each, for the whole run. It keeps five automatic saves, and one of each lobby
/// game.
/// </summary>
public sealed class SaveManager : Component
{
    public const int MaxAutoSaves = 5;

    /// <summary>The file names of the automatic saves, oldest first.</summary>
    private readonly List<string> autoSaves = [];

    /// <summary>When a game of this run was last saved automatically; the minimum date until then.</summary>
    public DateTime AutoSaveTime { get; internal set; }

    public string SavePath => Path.Combine(App.Device.DataFolder, "Saves");

    private SaveFolder Folder => field ??= new SaveFolder(SavePath, Log);

    /// <summary>Writes the record whole or not at all. Earlier saves are erased only once the new one is on disk.</summary>
    public bool Save(SaveFile saveFile)
    {
        saveFile.saveTime = App.Device.Clock.LocalNow;
        var name = SaveFolder.SafeName(saveFile.Name);
        try
        {
            Folder.Write(name, SaveJson.Write(saveFile));
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            Log.Error($"Writing save error {failure.Message}");
            return false;
        }

        // A save of the same millisecond has just been replaced.
        autoSaves.Remove(name);
        if (saveFile.isConsoleGame)
        {
            EraseOtherConsoleSaves(saveFile.playedGameId, name);
        }

        if (saveFile.savetype == SaveType.Auto)
        {
            NewAutoSave(name);
        }

        Scene.Find<StatsHolder>()?.Stats.StoreStats();
        return true;
    }

    /// <summary>The readable saves, newest first, without the cost of reading their histories.</summary>
    public SaveSummary[] ListSaves() => Folder.List();

    /// <summary>The whole record of a listed save; null, and an error in the log, when it cannot be read.</summary>
    public SaveFile? Load(SaveSummary save) => Folder.Read(save.FileName);

    /// <summary>The whole record of every readable save, newest first.</summary>
    public SaveFile[] LoadFiles() => [.. ListSaves().Select(Load).OfType<SaveFile>()];

    /// <summary>Erases the file that a summary was read from.</summary>
    public void EraseFile(SaveSummary save)
    {
        autoSaves.Remove(save.FileName);
        Folder.Erase(save.FileName);
    }

    /// <summary>Finds the automatic saves on disk, and erases the oldest beyond five along with what interrupted writes left.</summary>
    public void FetchAutoSaves()
    {
        Folder.EraseAbandonedWrites(App.Device.Clock.LocalNow);
        autoSaves.Clear();
        foreach (var save in ListSaves().Where(save => save.savetype == SaveType.Auto).Reverse())
        {
            NewAutoSave(save.FileName);
        }
    }

    private void NewAutoSave(string name)
    {
        autoSaves.Add(name);
        if (autoSaves.Count > MaxAutoSaves)
        {
            Folder.Erase(autoSaves[0]);
            autoSaves.RemoveAt(0);
        }
    }

    private void EraseOtherConsoleSaves(string playedGameId, string keptName)
    {
        // Every ordinary save has an empty identifier.
        if (string.IsNullOrEmpty(playedGameId))
        {
            return;
        }

        foreach (var save in ListSaves().Where(save => save.playedGameId == playedGameId && save.FileName != keptName))
        {
            EraseFile(save);
        }
    }
}
