using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine;

/// <summary>
/// The player's stored settings: floats, ints and strings by key. A new one lives in memory; <see cref="Open"/> ties
/// one to a file, which every change rewrites at once. A key read as another type than it holds gives the fallback.
/// </summary>
public sealed class Preferences
{
    private sealed record Entry(float? Float = null, int? Int = null, string? String = null);

    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web)
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private Dictionary<string, Entry> entries = [];
    private string? path;
    private Action<string>? warn;
    private bool unsaved;

    /// <summary>Where this user's settings live.</summary>
    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quorvane",
            "preferences.json"
        );

    /// <summary>
    /// Reads a file, which need not exist. A damaged one is kept aside and read as empty. One that cannot be read
    /// is never overwritten: the run's changes then stay in memory.
    /// </summary>
    public static Preferences Open(string path, Action<string>? warn = null)
    {
        path = Path.GetFullPath(path);
        try
        {
            return new Preferences
            {
                entries = File.Exists(path) ? Read(path, warn) : [],
                path = path,
                warn = warn,
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            warn?.Invoke($"Settings cannot be read and will not be saved: {exception.Message}");
            return new Preferences();
        }
    }

    public bool Has(string key) => entries.ContainsKey(key);

    public float GetFloat(string key, float fallback = 0) => entries.GetValueOrDefault(key)?.Float ?? fallback;

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key)?.Int ?? fallback;

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key)?.String ?? fallback;

    public void SetFloat(string key, float value) => Set(key, new Entry(Float: value));

    public void SetInt(string key, int value) => Set(key, new Entry(Int: value));

    public void SetString(string key, string value) => Set(key, new Entry(String: value));

    public void Remove(string key)
    {
        if (entries.Remove(key))
            Save();
    }

    private static Dictionary<string, Entry> Read(string path, Action<string>? warn)
    {
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllText(path), Format);
            if (read is not null && read.Values.All(entry => entry is not null))
                return read;
        }
        catch (JsonException) { }

        string aside = $"{path}.damaged";
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.damaged{copy}";
        File.Move(path, aside);
        warn?.Invoke($"The settings file was damaged and has been kept as {aside}.");
        return [];
    }

    private void Set(string key, Entry entry)
    {
        if (!unsaved && entries.GetValueOrDefault(key) == entry)
            return;
        entries[key] = entry;
        Save();
    }

    /// <summary>Writes a draft and renames it, so that a crash or a full disk leaves the earlier file whole.</summary>
    private void Save()
    {
        if (path is null)
            return;
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, entries, Format);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            unsaved = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!unsaved)
                warn?.Invoke($"Settings could not be saved: {exception.Message}");
            unsaved = true;
        }
    }
}
