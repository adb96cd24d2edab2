using Newtonsoft.Json;

namespace Orbeline.Services;

public sealed class MergeUserMetadataResult(string? resultMetadataJson) : IMergeUserMetadataResult
{
    private readonly PayloadCache _metadata = new();

    public string? ResultMetadataJson { get; set; } = resultMetadataJson;

    public T? GetDeserializedMetadata<T>(JsonSerializerSettings? settings = null) =>
        _metadata.Parse<T>(ResultMetadataJson, settings);
}
