namespace Loomzy.Cloud;

/// <summary>
/// The storages that have cloud copies: the main save, lives, profile, leaderboards, season pass and no-ads, in this order, which is
/// the order they are serialised, fetched and applied in. Their class names are their cloud collections.
/// </summary>
public static class CloudStorages
{
    public static IEnumerable<Storage> Synced()
    {
        yield return Storages.Get<GameStorage>();
        yield return Storages.Get<LivesStorage>();
        yield return Storages.Get<ProfileStorage>();
        yield return Storages.Get<LeaderboardsStorage>();
        yield return Storages.Get<BattlePassStorage>();
        yield return Storages.Get<NoAdsStorage>();
    }
}
