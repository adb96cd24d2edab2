/*
 * Keeps the preferences in one in-memory dictionary, filled from a JSON file in the app's data
 * folder on first use. Reads are then answered from memory, while changes go to the dictionary
 * first and the whole of it is written back. File failures are logged rather than thrown, so
 * callers carry on with what memory holds.
 */
using Newtonsoft.Json;

namespace Loomzy.Engine;

/// <summary>Small texts kept by key across runs, the device's credentials among them. Every change is written at once, for the owner alone.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    /// <summary>
    /// Loading happens once, on first access, so `App.DataFolder` must be usable by then.
    /// </summary>
    private static Dictionary<string, string?> Values => field ??= Load();

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key stored with a null value gives the fallback too, although `Has` reports it as present.
    /// </summary>
    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void Remove(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    public static void Clear()
    {
        Values.Clear();
        Save();
    }

    private static Dictionary<string, string?> Load()
    {
        try
        {
            if (!File.Exists(FilePath))
                return [];
            // They hold the device's credentials: an older copy of the game wrote them readable by everyone.
            SafeFile.KeepToOwner(FilePath);
            // Null stands for malformed JSON, and for an empty file or a bare `null`.
            // `StartAfresh` runs inside this try, so a failed rename is also caught below.
            return Parse(File.ReadAllText(FilePath)) ?? StartAfresh();
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error($"{FileName} could not be read: {exception.Message}");
            return [];
        }
    }

    private static Dictionary<string, string?>? Parse(string json)
    {
        try
        {
            var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
            return JsonConvert.DeserializeObject<Dictionary<string, string?>>(json, settings);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Dictionary<string, string?> StartAfresh()
    {
        // Moving the damaged file away first keeps the next `Save` from overwriting it.
        Log.Error($"{FileName} is damaged: kept as {Path.GetFileName(SafeFile.SetAside(FilePath))}, starting without preferences.");
        return [];
    }

    private static void Save()
    {
        try
        {
            SafeFile.Replace(FilePath, JsonConvert.SerializeObject(Values, Formatting.Indented), ownerOnly: true);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // The change stays in memory, so the next successful save includes it.
            Log.Error($"{FileName} could not be written: {exception.Message}");
        }
    }
}
