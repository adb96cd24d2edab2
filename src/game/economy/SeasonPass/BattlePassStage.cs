namespace Loomzy.Economy;

/// <summary>One stage of a season. A <see cref="WalletType.Skin"/> reward's count is an index into the season's skin ids.</summary>
public sealed class BattlePassStage
{
    /// <summary>The keys this stage needs on top of the stages before it.</summary>
    public int Keys;

    public RewardDataSimple[] Paid = [];
    public RewardDataSimple[] Free = [];
}
