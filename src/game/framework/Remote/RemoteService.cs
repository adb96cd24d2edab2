using Zelvo.Remote;

namespace ZelvoServices;

/// <summary>
/// The game's balance, which the publisher can change without a new build. Readers must not change the records.
/// </summary>
public sealed class RemoteService : IService
{
    private IRemoteProvider? _provider;

    public bool IsInit => _provider is { IsInit: true };

    public LevelsData Levels => _provider?.Levels ?? Configs.Get<RemoteConfig>().Levels;

    public RemoteConfigData Data => _provider?.Data ?? Configs.Get<RemoteConfig>().Data;

    public void Init()
    {
        _provider = new PlivetRemoteProvider();
        _provider.Init();
    }
}
