/*
 * Reports a progression offer, a row of reward steps that are either free or bought: its start
 * with all steps, its being shown, and each reward collected. The purchase index of a step is
 * reduced to the word Free or Purchase before it is sent, so the index itself is not reported.
 */
using PanelOpenType = Zelvo.UI.PanelUI.PanelOpenType;

namespace Loomzy.Framework;

partial class Analytics
{
    private const int FreeStep = -1;

    public static void TrackProgressionOfferStart(
        int cycleIndex, string? name, IEnumerable<(IEnumerable<RewardDataSimple> Rewards, int PurchaseIndex)> rewards)
    {
        // A step becomes a pair of texts, its rewards and its kind: 100 coins at purchase index -1
        // give Coins_100 and Free.
        var json = Json(rewards.Select(step => new[] { RewardList(step.Rewards), PurchaseKind(step.PurchaseIndex) }));
        Note($"ProgressionOfferStart. CycleIndex: {cycleIndex} Name: {name} Rewards: {json}");
        Send("progression_offer_start", cycleIndex, extra1: json, tag: name);
    }

    public static void TrackProgressionRewardCollected(
        string? rewardTag,
        int rewardIndex,
        IEnumerable<RewardDataSimple> rewards,
        int progressionRewardsCount,
        long remainingTime,
        int purchaseIndex)
    {
        var (json, kind) = (RewardsToJson(rewards), PurchaseKind(purchaseIndex));
        Note($"ProgressionRewardCollected. RewardTag: {rewardTag} RewardIndex: {rewardIndex} Rewards: {json} "
            + $"ProgressionRewardsCount: {progressionRewardsCount} RemainingTime: {remainingTime} PurchaseType: {kind}");
        // The tag carries the rewards as JSON; rewardTag is written only to the note.
        Send("progression_reward_taken", rewardIndex, progressionRewardsCount, remainingTime, kind, tag: json);
    }

    public static void TrackProgressionOfferShown(long remainingTime, int insideDayIndex, PanelOpenType openType)
    {
        Note($"ProgressionOfferShown. RemainingTime: {remainingTime} InsideDayIndex: {insideDayIndex} OpenType: {openType}");
        Plivet.trackEvent("progression_offer_shown", remainingTime, insideDayIndex, (int)openType, GetCurrentContext());
    }

    private static string RewardList(IEnumerable<RewardDataSimple> rewards) =>
        string.Join(',', rewards.Select(reward => $"{reward.WalletType}_{reward.Count}"));

    /// <summary>
    /// Only -1 is free. Index 0 already counts as a purchase.
    /// </summary>
    private static string PurchaseKind(int purchaseIndex) => purchaseIndex == FreeStep ? "Free" : "Purchase";
}
