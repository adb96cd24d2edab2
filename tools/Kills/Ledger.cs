using System.Globalization;

namespace Loomzy.Tools;

/// <summary>
/// What a player has, as the saves of a running game hold it, a line for each thing owned or feature under way, written so that
/// two games that hold the same have the same lines: coins, threads, receipts, trophies and boosters, lives, the season, and
/// how far the levels race, the progression chain, the daily gift, the lucky wheel, the build and the tutorials have gone.
/// </summary>
internal static class Ledger
{
    private const int SecondsInAnHour = 3600;

    public static Dictionary<string, string> Read(GameDriver game)
    {
        Dictionary<string, string> ledger = [];
        var league = Services.Get<LeaderboardsService>().LeaderboardData;
        var save = game.Save;
        ledger["level"] = Number(save.Level);
        ledger["coins"] = Number(save.Coins);
        ledger["threads"] = Number(save.Threads);
        ledger["receipts"] = string.Join(" ", save.Receipts);
        ledger["piggy bank"] = Number(save.PiggyBankCoins);
        ledger["piggy payout"] = Number(save.PiggyBankPayout);
        ledger["trophies"] = Number(league.LocalLeaguePlayerRecord.ScoreNum);
        ledger["league"] = Number(league.CurrentLeague);
        ledger["boosters"] = string.Join(" ", save.Boosters.Select(booster => $"{booster.Type}:{booster.Count}"));
        ledger["lives"] = Number(Services.Get<LivesService>().GetCurrentLivesCount());
        ledger["unlimited lives, hours"] = Number(Hours(Services.Get<LivesService>().GetInfiniteLivesTime()));
        var pass = Storages.Get<BattlePassStorage>().Data;
        ledger["season"] = $"{pass.PassNumber} {(pass.Save.IsActive ? "on" : "off")}, {pass.Save.Level} won, "
            + $"free {string.Join(",", pass.Save.Free)}, premium {string.Join(",", pass.Save.Paid)}, "
            + $"bank {(pass.Save.IsBonusBankClaimed ? "claimed" : "not claimed")}";
        ledger["season's end owed"] = string.Join(" ", pass.EndRewards.Select(reward => $"{reward.WalletType}:{reward.Count}"));
        ledger["accessories unlocked"] = string.Join(" ", Storages.Get<ProfileStorage>().Data.items?
            .SelectMany(set => set.items ?? []).Where(item => item.unlocked).Select(item => item.id) ?? []);
        var race = Storages.Get<LevelsRaceStorage>().Data;
        var stage = race.LevelsRaceStageSave;
        ledger["levels race"] = $"race {race.EventNumber}, stage {race.DayStageIndex} of the day, {race.Attempts} lost since a win; "
            + $"stage {stage.StageIndex} {stage.StageState}, {stage.UserData.Points} points";
        var chain = Storages.Get<ProgressionRewardsStorage>().Data;
        ledger["progression chain"] = $"\"{chain.LastActiveOfferId}\" at step {chain.ProgressionRewardIndex}, chain {chain.ProgressionRewardsCycle}";
        ledger["daily gift"] = $"step {save.DailyGiftIndex}, "
            + $"{Number(Hours(Services.Get<PurchasesService>().GetGiftTimer().GetRemainingTime()))} hours to the next";
        ledger["lucky wheel"] = $"{save.LuckyWheelWins} wins, at {save.LuckyWheelIndex}";
        ledger["build"] = $"location {save.CurrentLocation}, {save.CurrentLocationSpend} threads in, "
            + $"parts {string.Join(" ", save.BuildHubs.Select(hub => hub.Completed ? $"{hub.Spend} done" : $"{hub.Spend}"))}";
        ledger["tutorials"] = string.Join(" ", save.Tutorials.Order(StringComparer.Ordinal));
        return ledger;
    }

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    // Each run's clock has moved on by its own few seconds; a grant of unlimited lives, or a gift's wait, is hours.
    private static long Hours(long seconds) => (long)Math.Round(Math.Max(seconds, 0) / (double)SecondsInAnHour);
}
