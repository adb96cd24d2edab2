using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CloudSDK.Profile;

/// <summary>The avatar item numbers as they live in the user's metadata JSON.</summary>
public static class ProfileExtensions
{
    public static string ToJson(MetaData metaData) =>
        JsonConvert.SerializeObject(new JObject { ["Avatar"] = metaData.Avatar, ["Accessory"] = metaData.Accessory });

    /// <summary>Missing keys stay 0.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static MetaData FromJson(string? text)
    {
        var json = JObject.Parse(string.IsNullOrEmpty(text) ? "{}" : text);
        return new MetaData((int?)json["Avatar"] ?? 0, (int?)json["Accessory"] ?? 0);
    }
}
