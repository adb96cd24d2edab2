namespace Loomzy.Economy;

public sealed partial class LuckyWheelService
{
    public struct WheelReward
    {
        public WalletType WalletType;

        [AtLeast(0)]
        public int Count;

        /// <summary>Comes from the wheel's list of weights, whatever the reward's own JSON says.</summary>
        public float ChancePower;

        public readonly RewardData ToRewardData() => RewardData.Of(WalletType, Count);
    }
}
