using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Orbeline.Services.Common.Converters;

namespace Orbeline.Services.Common;

/// <summary>The JSON of the wire: the same bytes and the same values on every machine, whatever its time zone.</summary>
internal static class WireJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new DeclarationOrderResolver(),
        Converters =
        [
            new StrictIntegerConverter(), new StrictFloatConverter(), new StrictTextConverter(), new StrictFlagConverter(),
            new IsoDateConverter(),
        ],

        // Time stamps typed as text, and those inside free-form values, stay as they were sent.
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        CheckAdditionalContent = true,
    };

    public static string Write(object? value)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        JsonSerializer.Create(Settings).Serialize(text, value);
        return text.ToString();
    }

    /// <summary>Empty text and a JSON null give null.</summary>
    public static T? Read<T>(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json));
        return JsonSerializer.Create(Settings).Deserialize<T>(reader);
    }

    public static JObject ReadObjectTree(string json) =>
        Read<JToken>(json) as JObject ?? throw new JsonSerializationException("The text is not a JSON object.");

    public static JObject ToObjectTree(object value) => JObject.FromObject(value, JsonSerializer.Create(Settings));

    /// <summary>Reflection promises no member order, but bodies and content hashes depend on it.</summary>
    private sealed class DeclarationOrderResolver : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            [.. base.GetSerializableMembers(objectType).OrderBy(member => member.MetadataToken)];
    }
}
