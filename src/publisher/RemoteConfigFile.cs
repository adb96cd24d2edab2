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
                LevelsData = $"{file[nameof(PlivetGameConfig.LevelsData)]}",
                RemoteConfigData = $"{file[nameof(PlivetGameConfig.RemoteConfigData)]}",
                OffersABGroup = $"{file[nameof(PlivetGameConfig.OffersABGroup)]}",
            };
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFailure(exception))
        {
            Log.Error($"{FileName} is ignored: {exception.Message}");
            return new PlivetGameConfig();
        }
    }
}
