using Zelvo.Remote;

namespace Loomzy.Framework;

/// <summary>For runs without the publisher's SDK: always the shipped values.</summary>
public sealed class MockRemoteProvider : IRemoteProvider
{
    public bool IsInit { get; private set; }

    public LevelsData Levels => Configs.Get<RemoteConfig>().Levels;

    public RemoteConfigData Data => Configs.Get<RemoteConfig>().Data;

    public void Init() => IsInit = true;
}
