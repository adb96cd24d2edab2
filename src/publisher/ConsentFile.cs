using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loomzy.Publisher;

/// <summary>
/// Whether the player lets their data be used for ads, as the publisher keeps it in the data folder. A player gave it on their
/// first start, so no file means it is given; a file that cannot be read counts as withdrawn, so as not to use what was refused.
/// </summary>
public sealed class ConsentFile
{
    public const string FileName = "consent.json";

    private const string GivenKey = "Given";

    private static string Path => System.IO.Path.Combine(App.DataFolder, FileName);

    public bool IsGiven { get; private set; } = Read();

    public void Set(bool isGiven)
    {
        IsGiven = isGiven;
        try
        {
            SafeFile.Replace(Path, new JObject { [GivenKey] = isGiven }.ToString(Formatting.None));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error($"{FileName} could not be written: {exception.Message}");
        }
    }

    private static bool Read()
    {
        if (!File.Exists(Path))
            return true;
        try
        {
            var given = JObject.Parse(File.ReadAllText(Path))[GivenKey];
            if (given?.Type == JTokenType.Boolean)
                return given.Value<bool>();
            var found = given is null ? "nothing" : $"a value of type {given.Type}";
            Log.Error($"{FileName} holds {found} for \"{GivenKey}\" where true or false belongs, so consent counts as withdrawn.");
            return false;
        }
        catch (Exception exception) when (exception is JsonException or FormatException || SafeFile.IsFileFailure(exception))
        {
            Log.Error($"{FileName} is unreadable, so consent counts as withdrawn: {exception.Message}");
            return false;
        }
    }
}
