using Newtonsoft.Json;

namespace Korvane;

public interface IGiveawayMetadata
{
    string? ChannelId { get; }
    string? MessageId { get; }
    IReadOnlyList<string>? WinnerUserIds { get; }
    long ItemCount { get; }
    string? RewardJson { get; }
    long ItemMaxCount { get; }

    /// <summary>Reads <see cref="RewardJson"/> as a <typeparamref name="T"/> on the first call, and keeps the result.</summary>
    T? GetDeserializedReward<T>(JsonSerializerSettings? settings = null);
}
