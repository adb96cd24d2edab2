namespace Loomzy.Economy;

/// <summary>A reward as configs, saves and the server's offers hold it.</summary>
public sealed class RewardDataSimple
{
    public WalletType WalletType;

    [AtLeast(0)]
    public int Count;

    public RewardDataSimple()
    {
    }

    public RewardDataSimple(WalletType walletType, int count)
    {
        WalletType = walletType;
        Count = count;
    }

    public RewardData ToRewardData() => RewardData.Of(WalletType, Count);

    /// <summary>Leaves one new entry of each kind, in the order the kinds first appeared, holding the kind's total.</summary>
    public static void BatchRewards(List<RewardDataSimple> rewards)
    {
        var totals = rewards
            .GroupBy(reward => reward.WalletType, reward => reward.Count)
            .Select(counts => new RewardDataSimple(counts.Key, counts.Sum()))
            .ToArray();
        rewards.Clear();
        rewards.AddRange(totals);
    }
}
