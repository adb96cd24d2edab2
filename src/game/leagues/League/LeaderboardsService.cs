namespace Loomzy.Leagues;

public sealed partial class LeaderboardsService : IService
{
    public bool IsInit { get; private set; }

    public bool IsLeagueUnlocked => Config.Enabled && Storages.Get<GameStorage>().Data.Level >= Config.UnlockAtLevel;

    public int TrophiesPerLevel => Config.TrophiesPerLevel;

    private static RemoteConfigData.LeaderboardsConfig Config => Services.Get<RemoteService>().Data.Leaderboards;

    public void Init() => IsInit = true;
}
