using Newtonsoft.Json;

namespace KorvaneExtensions.WebSockets;

public interface IResourceGiveawayUpdate
{
    long Code { get; }
    string? Sender { get; }
    string? RewardJson { get; }
    long ItemCount { get; }
    long MaxCount { get; }
    IReadOnlyList<string>? WinnerUserIds { get; }

    T? GetDeserializedReward<T>(JsonSerializerSettings? settings = null);
}
