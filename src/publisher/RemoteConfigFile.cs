using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loomzy.Publisher;

/// <summary>
/// The optional file in the data folder that plays the remote configuration. It has the members of
/// <see cref="PlivetGameConfig"/>; one that holds JSON text may also be written as that JSON itself, without the quoting.
/// </summary>
public static class RemoteConfigFile
{
    public const string FileName = "remote-config.json";

    public static PlivetGameConfig Read()
    {
        var path = Path.Combine(App.DataFolder, FileName);
        try
        {
            var file = File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : [];
            return new PlivetGameConfig
            {
                LevelsData = Member(file, nameof(PlivetGameConfig.LevelsData), JTokenType.Object),
                RemoteConfigData = Member(file, nameof(PlivetGameConfig.RemoteConfigData), JTokenType.Object),
                OffersABGroup = Member(file, nameof(PlivetGameConfig.OffersABGroup)),
            };
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFailure(exception))
        {
            Log.Error($"{FileName} is ignored: {exception.Message}");
            return new PlivetGameConfig();
        }
    }

    /// <summary>The member's text, or its JSON where it may be written as JSON; empty, with a word in the log, for another type.</summary>
    private static string Member(JObject file, string name, JTokenType written = JTokenType.String)
    {
        switch (file[name])
        {
            case null or { Type: JTokenType.Null }:
                return "";
            case { Type: JTokenType.String } text:
                return (string)text!;
            case var value when value.Type == written:
                return value.ToString(Formatting.None);
            case var value:
                Log.Error($"{FileName}: {name} is ignored: it is {value.Type}, where a {written} or a String was expected.");
                return "";
        }
    }
}
