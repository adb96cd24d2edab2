namespace Loomzy.Economy;

public sealed partial class ProgressionRewardsService
{
    /// <summary>One step of a chain: free, or a catalogue entry to take.</summary>
    public sealed class ProgressionReward
    {
        /// <summary>Negative for a free step; otherwise the place of its entry among the catalogue's progression entries.</summary>
        public int PurchaseIndex = -1;

        /// <summary>Of different kinds.</summary>
        public List<RewardDataSimple> Rewards = [];

        public bool IsFree => PurchaseIndex < 0;
    }
}
