using Newtonsoft.Json;

namespace Korvane;

public interface IApiGroup
{
    string? AvatarUrl { get; }
    string? CreateTime { get; }
    string? CreatorId { get; }
    string? Description { get; }
    int EdgeCount { get; }
    string? Id { get; }
    string? LangTag { get; }
    int MaxCount { get; }
    string? Metadata { get; }
    string? Name { get; }
    bool Open { get; }
    string? UpdateTime { get; }
    long Rating { get; }
    long Experience { get; }
    long Level { get; }

    /// <summary>Reads <see cref="Metadata"/> as a <typeparamref name="T"/> on the first call, and keeps the result.</summary>
    T? GetDeserializedMetadata<T>(JsonSerializerSettings? settings = null);
}
