using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zelvo.Remote;

namespace ZelvoServices;

/// <summary>
/// Reads the publisher's two texts, once. A text is laid over the shipped config, so that a key or a section it leaves out keeps
/// the value the game ships with; the shipped config answers alone while there is no readable text.
/// </summary>
public sealed class PlivetRemoteProvider : IRemoteProvider
{
    private static readonly JsonSerializer Serializer = JsonSerializer.CreateDefault();

    // An array given replaces the shipped one whole; a null keeps the shipped value, as readers expect every section there.
    private static readonly JsonMergeSettings OverShipped = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        MergeNullValueHandling = MergeNullValueHandling.Ignore,
    };

    private LevelsData? _levels;
    private RemoteConfigData? _data;

    public bool IsInit => Plivet.isInitialized;

    public LevelsData Levels => _levels ?? Shipped.Levels;

    public RemoteConfigData Data => _data ?? Shipped.Data;

    private static RemoteConfig Shipped => Configs.Get<RemoteConfig>();

    public void Init() => Services.Behaviour.StartRoutine(ReadWhenReady());

    private static T? Parse<T>(string? text, T shipped) where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;
        var merged = JObject.FromObject(shipped, Serializer);
        merged.Merge(JObject.Parse(text), OverShipped);
        return merged.ToObject<T>(Serializer);
    }

    // An error ends the routine and is logged; what was read before it stays.
    private IEnumerable<Wait> ReadWhenReady()
    {
        yield return Wait.Until(() => Plivet.isInitialized);
        var config = Plivet.gameConfig;
        _levels = Parse(config.LevelsData, Shipped.Levels);
        _data = Parse(config.RemoteConfigData, Shipped.Data) is { } data ? Fitted(data) : null;
    }

    // A value the game cannot work with (an empty list that is indexed, a negative count) is the shipped one, said once.
    private static RemoteConfigData Fitted(RemoteConfigData sent)
    {
        if (BalanceCheck.KeepShippedWhereUnfit(sent, Shipped.Data) is [_, ..] faults)
            Log.Error($"The balance sent keeps the shipped value where its own cannot serve: {string.Join("; ", faults)}.");
        return sent;
    }
}
