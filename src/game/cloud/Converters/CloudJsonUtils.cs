using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Zelvo.Json;

namespace Loomzy.Cloud;

/// <summary>The serializer settings of every cloud conversion.</summary>
public static class CloudJsonUtils
{
    /// <summary>Leaves out what is marked to stay on the device.</summary>
    public static JsonSerializerSettings SerializeSettings { get; } = new()
    {
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Full,
        ContractResolver = new SkipSerializeResolver(),
    };

    /// <summary>A list in the text replaces the record's list rather than growing it.</summary>
    public static JsonSerializerSettings PopulateSettings { get; } = new()
    {
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Full,
        ContractResolver = new DefaultContractResolver(),
        Converters = [new OverwriteListConverter()],
    };
}
