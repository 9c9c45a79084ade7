namespace Tarvel.Saves;

/// <summary>Holds the record of the running game, and writes it on request or at the end of a turn's first frame.</summary>
public sealed class SaveFileHandler : Component
{
    private DateTime lastSaveTime;

    /// <summary>Given by the loader once the game's scene is loaded.</summary>
    public SaveFile SaveFile
    {
        get => field ?? throw new InvalidOperationException("No game has been handed to the save handler.");
        set;
    }

    /// <summary>Games that a program plays by the dozen turn it off.</summary>
    public bool IsAutoSaveOn { get; set; } = true;

    public TimeSpan TimeSinceLastAutoSave => Now - Store.AutoSaveTime;

    /// <summary>The time since the last write of any kind, or since the scene was created.</summary>
    public TimeSpan TimeSinceLastSave => Now - lastSaveTime;

    private DateTime Now => App.Device.Clock.LocalNow;

    private SaveManager Store => field ??= Scene.Require<SaveManager>();

    /// <summary>A save that the player asked for; false when it could not be written.</summary>
    public bool Save(string? gameID) => Write(gameID, SaveType.Manual);

    /// <summary>Saves at the end of the frame, when every listener of the turn's start has had its say.</summary>
    public void AutoSave(string? gameID)
    {
        if (IsAutoSaveOn)
        {
            StartRoutine(SaveAtEndOfFrame(gameID));
        }
    }

    /// <summary>Brings the record up to date with the game as it stands.</summary>
    public void UpdateRecord()
    {
        foreach (var contributor in Scene.FindAll<ISaveContributor>())
        {
            contributor.UpdateRecord(SaveFile);
        }
    }

    protected override void OnCreate()
    {
        Store.FetchAutoSaves();
        lastSaveTime = Now;
    }

    private IEnumerable<Wait> SaveAtEndOfFrame(string? gameID)
    {
        yield return Wait.EndOfFrame;
        Store.AutoSaveTime = Now;
        Write(gameID, SaveType.Auto);
    }

    private bool Write(string? gameID, SaveType type)
    {
        lastSaveTime = Now;
        UpdateRecord();
        SaveFile.gameID = gameID;
        SaveFile.savetype = SaveFile.isConsoleGame ? SaveType.Console : type;
        return Store.Save(SaveFile);
    }
}
