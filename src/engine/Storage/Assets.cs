using Newtonsoft.Json;

namespace Loomzy.Engine;

/// <summary>The read-only files that ship with the game, by their path below the asset folder, written with "/".</summary>
public static class Assets
{
    public static bool Exists(string path) => File.Exists(Locate(path));

    /// <summary>The paths of a folder's files, in ordinal order; none when there is no such folder.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*") =>
        Directory.Exists(Locate(folder))
            ? [.. Directory.EnumerateFiles(Locate(folder), pattern).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)]
            : [];

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Locate(path));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new AssetException(path, "the file is missing or cannot be read", exception);
        }
    }

    /// <summary>Reads strictly: a misspelt or mistyped field is an error that names it.</summary>
    public static T ReadJson<T>(string path, params JsonConverter[] converters)
    {
        var settings = new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            DateParseHandling = DateParseHandling.None,
            Converters = converters,
        };
        try
        {
            return JsonConvert.DeserializeObject<T>(ReadText(path), settings) ?? throw new AssetException(path, "the file is empty");
        }
        catch (JsonException exception)
        {
            throw new AssetException(path, exception.Message, exception);
        }
    }

    private static string Locate(string path) => Path.Combine(App.Host.AssetFolder, path);
}
