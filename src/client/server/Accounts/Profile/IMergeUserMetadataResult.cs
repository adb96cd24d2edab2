using Newtonsoft.Json;

namespace Orbeline.Services;

/// <summary>The player's whole metadata after a merge, as the server sent it.</summary>
public interface IMergeUserMetadataResult
{
    string? ResultMetadataJson { get; }

    /// <summary>
    /// Reads <see cref="ResultMetadataJson"/> as a <typeparamref name="T"/> on the first call, and keeps the result.
    /// </summary>
    T? GetDeserializedMetadata<T>(JsonSerializerSettings? settings = null);
}
