using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zelvo.Storages;

/// <summary>
/// Loads each storage on first use and keeps it for the run. Whoever changes a record saves it: nothing else does, but for a
/// record that was read with values out of range, which is written back as soon as it is repaired.
/// </summary>
public static class Storages
{
    public const string DEFAULT_STORAGE_FILE_EXTENSION = "json";

    /// <summary>The size past which a file is no save: the largest the game writes is some tens of kilobytes.</summary>
    internal const long MostSaveBytes = 4 * 1024 * 1024;

    /// <summary>A null keeps the field's default, so that no list goes missing.</summary>
    internal static readonly JsonSerializerSettings ReadSettings = new()
    {
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    private static readonly Dictionary<Type, Storage> Loaded = [];
    private static SaveWriter _writer = new(inBackground: false);
    private static bool _isCleared;

    public static event Action<Storage>? OnSave;

    /// <summary>Raised in place of <see cref="OnSave"/> for a change that should reach the cloud at once.</summary>
    public static event Action<Storage>? OnForceSave;

    public static T Get<T>() where T : Storage, new()
    {
        if (!Loaded.TryGetValue(typeof(T), out var storage))
            Loaded[typeof(T)] = storage = Load<T>();
        return (T)storage;
    }

    public static void Save<T>() where T : Storage, new()
    {
        if (_isCleared)
            return;
        SaveStorage(Get<T>());
        OnSave?.Invoke(Get<T>());
    }

    public static void ForceSave<T>() where T : Storage, new()
    {
        if (_isCleared)
            return;
        SaveStorage(Get<T>());
        OnForceSave?.Invoke(Get<T>());
    }

    /// <summary>Writes without raising an event. A write that fails is logged, and leaves the last good file.</summary>
    public static void SaveStorage(Storage storage)
    {
        if (_isCleared)
            return;
        storage.Version = App.Version;
        storage.SaveNumber++;
        _writer.Write(PathOf(storage), storage.ToJson());
    }

    /// <summary>Deletes the files only: the running app keeps its records, and the next save writes them again.</summary>
    public static void ClearStorages()
    {
        _writer.Flush();
        foreach (var file in Directory.GetFiles(App.DataFolder, $"*Storage.{DEFAULT_STORAGE_FILE_EXTENSION}"))
            File.Delete(file);
    }

    /// <summary>
    /// Deletes the storage files and quits. Until the app has stopped nothing is saved again, neither to disk nor to the cloud, so
    /// no record of this run comes back.
    /// </summary>
    public static void ClearStoragesAndQuit()
    {
        _isCleared = true;
        ClearStorages();
        App.Quit();
    }

    /// <summary>From now on no frame waits for the disk; the app waits for it once, as it quits.</summary>
    internal static void WriteInBackground()
    {
        _writer = new SaveWriter(inBackground: true);
        App.Quitting += () =>
        {
            _writer.Flush();
            // Whatever hears of the quit after this may still save.
            _writer = new SaveWriter(inBackground: false);
        };
    }

    private static T Load<T>() where T : Storage, new()
    {
        var storage = new T();
        var path = PathOf(storage);
        var mistyped = new List<string>();
        List<string> notes;
        try
        {
            if (!File.Exists(path))
                return storage;
            // Read whole, a file far larger than any save would fill the memory before it could be found wrong.
            var size = new FileInfo(path).Length;
            if (size > MostSaveBytes)
                throw new InvalidDataException($"{size} bytes, far more than a save holds");
            var text = File.ReadAllText(path);
            // Only a text that is whole JSON is read field by field; a broken one could be read to no end.
            using (var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None })
                JToken.ReadFrom(reader);
            storage.FromJson(text, KeepingDefaultsOfMistyped(mistyped));
            notes = [.. mistyped, .. storage.Repair()];
        }
        // Whatever a record read from a file makes its reading or its repair fail on, the game starts without it.
        catch (Exception exception)
        {
            Log.Error($"{Path.GetFileName(path)} is unreadable ({Describe(exception)}): {SetAside(path)}, starting from defaults.");
            return new T();
        }
        // What a value of another type held is lost to the record, so the file as it was is kept beside it.
        if (mistyped.Count > 0)
            notes.Add($"the file as it was {SetAside(path)}");
        // Written back at once, so that the file says what the game plays with and the repair is told of once.
        if (LogRepair(Path.GetFileName(path), notes))
            SaveStorage(storage);
        return storage;
    }

    // A fault of the file is told in its own words; any other is the game's, and its trace says where.
    private static string Describe(Exception exception) =>
        exception is JsonException or InvalidDataException || SafeFile.IsFileFailure(exception)
            ? exception.Message
            : exception.ToString();

    /// <summary>
    /// The reading settings, where a field whose value is of another type keeps its default, noted in the list, and the rest of
    /// the record is read; a record of another shape altogether is still unreadable.
    /// </summary>
    private static JsonSerializerSettings KeepingDefaultsOfMistyped(List<string> notes) => new(ReadSettings)
    {
        Error = (_, error) =>
        {
            var context = error.ErrorContext;
            if (context.Handled || string.IsNullOrEmpty(context.Path))
                return;
            notes.Add($"{context.Path} is not of its type, its default kept");
            context.Handled = true;
        },
    };

    /// <summary>Tells in one line what a repair of the record changed; false when it changed nothing.</summary>
    internal static bool LogRepair(string source, IReadOnlyList<string> notes)
    {
        if (notes.Count == 0)
            return false;
        Log.Error($"{source} held values out of range, brought into range and the rest kept: {string.Join(", ", notes)}.");
        return true;
    }

    private static string SetAside(string path)
    {
        try
        {
            return $"kept as {Path.GetFileName(SafeFile.SetAside(path))}";
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            return "it could not be set aside";
        }
    }

    private static string PathOf(Storage storage) =>
        Path.Combine(App.DataFolder, $"{storage.Name}.{DEFAULT_STORAGE_FILE_EXTENSION}");
}
