using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Loomzy.Tools;

/// <summary>
/// Whether a restart finds what the game held: each record the game changes it must write, so that the files it leaves as it
/// closes, which the next start reads, hold every record as the game last had it.
/// </summary>
internal static class SavesCheck
{
    /// <summary>The most differences told of one record.</summary>
    private const int ToldDifferences = 3;

    private const int LongestShown = 60;

    private static readonly MethodInfo Get = typeof(Storages).GetMethod(nameof(Storages.Get))!;

    /// <summary>
    /// Fields that are worked out again at every start rather than read: the league's bots' scores come from the hours gone by,
    /// and which of them idle from their places.
    /// </summary>
    private static readonly string[] WorkedOut = ["ScoreOverTime", "Lazy"];

    /// <summary>Every record of the running game that is not as a new player's, by its name, as it would be written.</summary>
    public static Dictionary<string, string> Held()
    {
        Dictionary<string, string> held = [];
        foreach (var type in typeof(Storage).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Storage)) && !type.IsAbstract))
        {
            var record = (Storage)Get.MakeGenericMethod(type).Invoke(null, null)!;
            var json = record.ToJson();
            if (!JToken.DeepEquals(Parse(json), Parse(((Storage)Activator.CreateInstance(type)!).ToJson())))
                held[record.Name] = json;
        }
        return held;
    }

    /// <summary>The files of these records in the device's folder, by the record's name; none for a record never written.</summary>
    public static Dictionary<string, string> Written(Device device, IEnumerable<string> names) => names
        .Select(name => (name, path: device.PathOf($"{name}.{Storages.DEFAULT_STORAGE_FILE_EXTENSION}")))
        .Where(file => File.Exists(file.path))
        .ToDictionary(file => file.name, file => File.ReadAllText(file.path));

    /// <summary>Where the records written differ from those held, one line a record.</summary>
    public static List<string> Differences(Dictionary<string, string> held, Dictionary<string, string> written)
    {
        List<string> differences = [];
        foreach (var (name, json) in held)
        {
            if (!written.TryGetValue(name, out var file))
            {
                differences.Add($"{name} was never written");
                continue;
            }
            var changed = Changed(Parse(json), Parse(file), "").ToList();
            if (changed.Count > 0)
            {
                var more = changed.Count > ToldDifferences ? $" and {changed.Count - ToldDifferences} more" : "";
                differences.Add($"{name}: {string.Join(", ", changed.Take(ToldDifferences))}{more}");
            }
        }
        return differences;
    }

    /// <summary>Each value that differs, by its path, down to the fields and items of objects and lists.</summary>
    private static IEnumerable<string> Changed(JToken? kept, JToken? written, string path)
    {
        switch (kept, written)
        {
            case (JObject keptObject, JObject writtenObject):
                var fields = keptObject.Properties().Select(field => field.Name)
                    .Union(writtenObject.Properties().Select(field => field.Name))
                    .Where(field => !WorkedOut.Contains(field));
                foreach (var field in fields)
                {
                    foreach (var change in Changed(keptObject[field], writtenObject[field], path.Length == 0 ? field : $"{path}.{field}"))
                        yield return change;
                }
                break;
            case (JArray keptList, JArray writtenList) when keptList.Count == writtenList.Count:
                for (var index = 0; index < keptList.Count; index++)
                {
                    foreach (var change in Changed(keptList[index], writtenList[index], $"{path}[{index}]"))
                        yield return change;
                }
                break;
            default:
                if (!JToken.DeepEquals(kept, written))
                    yield return $"{path} {Shown(kept)} held, {Shown(written)} written";
                break;
        }
    }

    private static JObject Parse(string json) => JObject.Parse(json);

    private static string Shown(JToken? value) => value?.ToString(Newtonsoft.Json.Formatting.None) is { } text
        ? text.Length > LongestShown ? $"{text[..LongestShown]}..." : text
        : "nothing";
}
