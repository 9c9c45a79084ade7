/*
 * Keeps the settings as strings in a dictionary that is loaded from a JSON file once, in the
 * constructor. Getters answer from memory and parse numbers on the way out; setters store numbers
 * as culture-free text and rewrite the whole file when something changed. The file errors caught
 * here are logged, not thrown, so the caller carries on with defaults or with what is in memory.
 */
using System.Text.Json;

namespace Tarvel.Platform.Device;

/// <summary>The player's settings. A value that is missing or unreadable gives its default.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly string path;
    private readonly ILogger log;
    private readonly Dictionary<string, string?> values;

    public Preferences(string dataFolder, ILogger log)
    {
        path = Path.Combine(dataFolder, FileName);
        this.log = log;
        // Comes last because Read needs both the path and the log.
        values = Read();
    }

    /// <summary>
    /// A key stored as a JSON null is in the dictionary but counts as missing.
    /// </summary>
    public bool HasKey(string key) => values.GetValueOrDefault(key) is not null;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// Parsing accepts "NaN" and turns a number too large for a float into infinity; the finite
    /// check sends both to the fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        Write();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Write();
    }

    private Dictionary<string, string?> Read()
    {
        try
        {
            if (!File.Exists(path))
                return [];
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // GetString throws on a number or a boolean, and ToDictionary on a repeated name, so
            // one such entry makes the whole file fall back to defaults.
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString());
        }
        catch (Exception exception) when (exception
            is JsonException or InvalidOperationException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"Preferences are damaged, using the defaults : {exception.Message}");
            return [];
        }
    }

    private void Write()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The new value stays in memory, so this run still sees it and the next write that
            // succeeds saves it.
            log.Warning($"Preferences could not be written : {exception.Message}");
        }
    }
}
