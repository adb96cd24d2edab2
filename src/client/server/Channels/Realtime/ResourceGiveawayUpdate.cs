using Newtonsoft.Json;
using Orbeline.Services;

namespace KorvaneExtensions.WebSockets;

public sealed class ResourceGiveawayUpdate : IResourceGiveawayUpdate
{
    private readonly PayloadCache _reward = new();

    [JsonProperty("code")]
    public long Code { get; set; }

    [JsonProperty("sender")]
    public string? Sender { get; set; }

    [JsonProperty("reward")]
    public string? RewardJson { get; set; }

    [JsonProperty("itemCount")]
    public long ItemCount { get; set; }

    [JsonProperty("maxCount")]
    public long MaxCount { get; set; }

    [JsonProperty("winners")]
    public IReadOnlyList<string>? WinnerUserIds { get; set; }

    public T? GetDeserializedReward<T>(JsonSerializerSettings? settings = null) => _reward.Parse<T>(RewardJson, settings);
}
