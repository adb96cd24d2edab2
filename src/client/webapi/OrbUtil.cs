using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Common;

namespace Orbeline.Services;

public static class OrbUtil
{
    public static string BuildBasicAuthHeader(string? basicAuthUsername, string? basicAuthPassword) =>
        "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{basicAuthUsername}:{basicAuthPassword}"));

    /// <summary>Parses text as a JSON object, and turns any other value into the object of its members.</summary>
    /// <param name="allowNull">Whether null and blank text give null. Otherwise they give an empty object.</param>
    public static JObject? ConvertToJObject(object? value, bool allowNull) => value switch
    {
        string text when !string.IsNullOrWhiteSpace(text) => ParseObject(text),
        null or string => allowNull ? null : [],
        _ => WireJson.ToObjectTree(value),
    };

    /// <summary>The MD5 digest of the text. It tells whether content changed; it protects nothing.</summary>
    public static string CalculateHash(string? data) =>
        string.IsNullOrEmpty(data) ? "" : GetHexString(MD5.HashData(Encoding.UTF8.GetBytes(data)));

    public static string GetHexString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    private static JObject ParseObject(string text)
    {
        try
        {
            return WireJson.ReadObjectTree(text);
        }
        catch (JsonException error)
        {
            throw new FormatException("Failed to convert string to json object.", error);
        }
    }
}
