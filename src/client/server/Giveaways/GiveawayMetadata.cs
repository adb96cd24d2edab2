using Newtonsoft.Json;
using Orbeline.Services;
using Orbeline.Services.Model;

namespace Korvane;

public sealed class GiveawayMetadata(GiveawayDetails? details) : IGiveawayMetadata
{
    private readonly PayloadCache _reward = new();

    public string? ChannelId => details?.ChannelId;
    public string? MessageId => details?.MessageId;
    public IReadOnlyList<string>? WinnerUserIds => details?.WinnerUserIds;
    public long ItemCount => Record.ItemCount;
    public string? RewardJson => Record.Reward;
    public long ItemMaxCount => Record.ItemMaxCount;

    private GiveawayDetails Record => Answer.Present(details);

    public T? GetDeserializedReward<T>(JsonSerializerSettings? settings = null) => _reward.Parse<T>(RewardJson, settings);
}
