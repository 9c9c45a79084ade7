using System.Text.Json;

namespace Tarvel.GameplayLog;

/// <summary>The file of the gameplay log, written whole or not at all.</summary>
public sealed class GameplayLogFile(Application app)
{
    public string FilePath { get; } = Path.Combine(app.Device.DataFolder, "KPI", "kpiSaveFile.json");

    /// <summary>The log; an empty one when there is no file yet, and null when the file cannot be read.</summary>
    public KPISaveFile? LoadKPI()
    {
        try
        {
            return File.Exists(FilePath) ? SaveJson.Read<KPISaveFile>(File.ReadAllBytes(FilePath)) : new KPISaveFile();
        }
        catch (Exception failure) when (failure is JsonException || FileFailure.Is(failure))
        {
            app.Log.Error($"Error: Couldn't load save, {failure.Message}");
            return null;
        }
    }

    public bool SaveKPI(KPISaveFile kpiSaveFile)
    {
        try
        {
            AtomicFile.Write(FilePath, SaveJson.Write(kpiSaveFile));
            return true;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            app.Log.Error($"Error writing global save file {failure.Message}");
            return false;
        }
    }

    public void EraseKpiDataFile()
    {
        if (!File.Exists(FilePath))
        {
            app.Log.Warning("KPI file you want to erase does not exist");
            return;
        }

        try
        {
            File.Delete(FilePath);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            app.Log.Error($"Error erasing global save file {failure.Message}");
        }
    }
}
