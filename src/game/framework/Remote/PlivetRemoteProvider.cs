using Newtonsoft.Json;
using Zelvo.Remote;

namespace ZelvoServices;

/// <summary>
/// Reads the publisher's two texts, once. A text is laid over the defaults in the records' classes, not over the shipped config,
/// which answers only while there is no readable text.
/// </summary>
public sealed class PlivetRemoteProvider : IRemoteProvider
{
    // Readers expect every section to be there, so a null keeps the default.
    private static readonly JsonSerializerSettings Settings = new() { NullValueHandling = NullValueHandling.Ignore };

    private LevelsData? _levels;
    private RemoteConfigData? _data;

    public bool IsInit => Plivet.isInitialized;

    public LevelsData Levels => _levels ?? Configs.Get<RemoteConfig>().Levels;

    public RemoteConfigData Data => _data ?? Configs.Get<RemoteConfig>().Data;

    public void Init() => Services.Behaviour.StartRoutine(ReadWhenReady());

    private static T? Parse<T>(string? text) where T : class =>
        string.IsNullOrEmpty(text) ? null : JsonConvert.DeserializeObject<T>(text, Settings);

    // An error ends the routine and is logged; what was read before it stays.
    private IEnumerable<Wait> ReadWhenReady()
    {
        yield return Wait.Until(() => Plivet.isInitialized);
        var config = Plivet.gameConfig;
        _levels = Parse<LevelsData>(config.LevelsData);
        _data = Parse<RemoteConfigData>(config.RemoteConfigData);
    }
}
