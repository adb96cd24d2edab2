/*
 * Reports what the player gains and spends: soft currency, spools, multiplied rewards and
 * boosters. For currencies the caller supplies the total from before the change. The booster
 * methods take no total and ask BoostersService for the held count themselves, so their result
 * depends on the moment of the call.
 */
namespace Loomzy.Framework;

partial class Analytics
{
    public static void TrackSoftIncome(long amount, long totalBefore, string? place)
    {
        // The logged total excludes this amount: gaining 100 on top of 500 logs 500, not 600.
        Note($"Soft Income. Amount: {amount} Total: {totalBefore} Place: {place}");
        Plivet.trackSoftIncome(amount, totalBefore, place, GetCurrentContext());
    }

    public static void TrackSoftOutcome(long amount, long totalBefore, string? place)
    {
        Note($"Soft Outcome. Amount: {amount} Total: {totalBefore} Place: {place}");
        Plivet.trackSoftOutcome(amount, totalBefore, place, GetCurrentContext());
    }

    public static void TrackSpoolsIncome(long amount, long totalBefore, string? place)
    {
        Note($"Spools Income. Amount: {amount} Total: {totalBefore} Place: {place}");
        Plivet.trackEvent("spools_income", amount, totalBefore, place, GetCurrentContext());
    }

    public static void TrackSpoolsOutcome(long amount, long totalBefore, string? place)
    {
        Note($"Spools Outcome. Amount: {amount} Total: {totalBefore} Place: {place}");
        Plivet.trackEvent("spools_outcome", amount, totalBefore, place, GetCurrentContext());
    }

    public static void TrackRewardMultiply(int coinsAfterMultiply, int param2)
    {
        Note($"Reward Multiply. AfterMultiply: {coinsAfterMultiply} Param2: {param2}");
        Plivet.trackEvent("double_reward", coinsAfterMultiply, param2, GetCurrentContext());
    }

    /// <summary>Call after the gain.</summary>
    public static void TrackBoosterGot(BoosterType boosterType, int count, string? place)
    {
        var booster = boosterType.ToStringAnalytic();
        Note($"Booster Got. Type: {booster} Count: {count} Place: {place}");
        // The booster's analytic name already has a prefix, so a Magnet is sent as
        // "booster_boost_magnet_income".
        Send($"booster_{booster}_income", count, Held(boosterType) - 1, extra1: place);
    }

    /// <summary>Call after the use.</summary>
    public static void TrackBoosterUsed(BoosterType boosterType, int count)
    {
        var booster = boosterType.ToStringAnalytic();
        Note($"Booster Used. Type: {booster} Count: {count}");
        // The third number counts stages from one: stage index 0 is sent as 1.
        Send($"booster_{booster}_outcome", count, Held(boosterType) + 1, StageIndex + 1);
    }

    /// <summary>
    /// Reads the live count at each call and keeps no copy of it.
    /// </summary>
    private static int Held(BoosterType boosterType) => Services.Get<BoostersService>().Count(boosterType);
}
