namespace Loomzy.Leagues;

using Zelvo.UI.Leaderboards;

using ResetLeagueResult = LeaderboardsStorage.LeaderboardStorageData.ResetLeagueResult;

partial class LeaderboardsService
{
    public const string ResultReason = "LeaderboardLeagueResult";
    public const string GiftReason = "LeaguePromotionReward";

    private static readonly TimeSpan ShortestPeriod = TimeSpan.FromMinutes(1);

    /// <summary>Coins owed for the league that ended: only after a promotion, or in the top league.</summary>
    public int GetResultReward
    {
        get
        {
            var data = LeaderboardData;
            var endedOnTop = data.LeagueLeaderboardResult.Records is { Length: > 0 } rows && rows[0].League == 0;
            return data.ResetResult == ResetLeagueResult.Promote || endedOnTop ? CoinsForPlace(data.LastLeaguePlace) : 0;
        }
    }

    public int CoinsForPlace(int place)
    {
        var coins = ResultLeagueRemoteConfig.FirstPlacesCoins;
        return place >= 1 && place <= coins.Length ? coins[place - 1] : 0;
    }

    /// <summary>Moves the player into the league of the new list, once per league end.</summary>
    public void ResetScoreOnList(int league)
    {
        var data = LeaderboardData;
        Log.Info(LogPrefix + $"reset score current league: {data.CurrentLeague} next league: {league} reset score: {resetScore} {ClientTime}");
        var previous = data.CurrentLeague;
        data.ResetResult = previous < league ? ResetLeagueResult.Promote
            : previous > league ? ResetLeagueResult.Demote
            : ResetLeagueResult.Stay;
        data.TopLeague = Math.Max(data.TopLeague, league);
        data.CurrentLeague = league;
        CreateMockPlayers(data);

        var ended = GetMyRecord(data.LeagueLeaderboardResult.Records);
        data.LastLeaguePlace = ended.NumScore + 1;
        var startPlace = GetMyRecord(data.LeagueLeaderboard.Records).NumScore + 1;
        var rewards = new List<RewardDataSimple> { new(WalletType.Coins, GetResultReward) };

        data.ResetScoreTime = NextEndTicks();
        data.LocalLeaguePlayerRecord.ScoreNum = 0;
        data.LocalLeaguePlayerRecord.Score = "0";
        data.ResetCount++;
        // Joining the first league is never announced.
        data.IsResultPending = data.ResetCount > 1;
        if (IsMock && mockLeaderboard is { } mock)
            Save.MockResetIndex = mock.ResetIndex;
        SaveStorage();
        Log.Info(LogPrefix + $"next reset: {new DateTime(Math.Max(0, data.ResetScoreTime))}");

        var label = previous < 0 ? "NoLeague" : LeagueSettings(previous).localizedNameId;
        Analytics.TrackLeagueResetScore(LeagueLeaderboardId, label, data.LastLeaguePlace, ended.ScoreNum, data.ResetResult.ToString(), rewards);
        Analytics.TrackLeagueStarted(
            LeagueLeaderboardId, LeagueSettings(league).localizedNameId, startPlace, (long)Math.Floor(TimeToNextLeagueReset.TotalMinutes));
    }

    /// <summary>The next end, in ticks; none without a schedule, which the next listing that has one then sets.</summary>
    private long NextEndTicks()
    {
        if (!IsLeagueSchedule)
            return 0;
        var next = GetNextRun(1);
        if ((next - ClientTime).Duration() < ShortestPeriod)
            next = GetNextRun(2);
        return next.Ticks;
    }

    /// <summary>Fills the result popup with the league that ended, and queues it on the menu.</summary>
    public void NotifyLeagueResult()
    {
        if (!IsLeagueUnlocked || isNotifyingResult)
            return;
        isNotifyingResult = true;
        var data = LeaderboardData;
        Log.Info(LogPrefix + $"notify league result reset: {data.ResetResult}");
        try
        {
            var ended = data.ResetResult switch
            {
                ResetLeagueResult.Promote => data.CurrentLeague - 1,
                ResetLeagueResult.Demote => data.CurrentLeague + 1,
                _ => data.CurrentLeague,
            };
            QueueResultPopups(LeagueSettings(ended), GetResultReward, data.ResetResult == ResetLeagueResult.Promote && data.CurrentLeague > 0);
        }
        catch (Exception exception)
        {
            Log.Error(LogPrefix + "notify league result failed: " + exception.Message);
            // Left set, it would keep every later win from counting until a restart.
            isNotifyingResult = false;
        }
    }

    /// <summary>Pays the result, once: the pending mark goes in the same save that follows the payment.</summary>
    public void OnContinueLeagueResult()
    {
        var data = LeaderboardData;
        if (data.IsResultPending && GetResultReward > 0)
            Services.Get<WalletService>().AddWallet(WalletType.Coins, GetResultReward, silent: false, ResultReason);
        data.IsResultPending = false;
        // From now on the result follows the new week, so that a week that passes unlisted ends on its own league's table.
        KeepResultList(data, data.LeagueLeaderboard);
        SaveStorage();
        CloseResultPopup();
        UpdateTabButtonIcon();
        if (ui.IsScreen<LeaderboardsUI>())
            ShowMainLeaderboardTab();
        resetScoreTime = 0;
        resetScore = false;
        isNotifyingResult = false;
        resetRequired = false;
    }

    /// <summary>A gift shows until claimed, and shines once its league is reached.</summary>
    public void UpdateLeagueRewards()
    {
        for (var i = 0; i < LocalLeagues.Length; i++)
        {
            var gift = Remote.GetReward(i + 1);
            ShowGiftIcon(i, gift is { Length: > 0 } && !ClaimedLeagueReward(i + 1), LeaderboardData.TopLeague >= i);
        }
    }

    /// <summary>Claims the gift of a reached league, or shows what an unreached one holds.</summary>
    public void OnClickRoadmap(int league)
    {
        if (Remote.GetReward(league) is not { Length: > 0 } gift || ClaimedLeagueReward(league))
            return;
        var rewards = gift.Select(reward => RewardData.Of(reward.Wallet, reward.Count)).ToList();
        if (LeaderboardData.TopLeague < league - 1)
        {
            ShowGiftTooltip(league, rewards);
            return;
        }
        // Granted and marked as claimed as it is tapped; the reward popup only shows it fly in, so a game closed on the popup
        // has the gift once and cannot claim it again.
        foreach (var reward in rewards)
            Services.Get<WalletService>().ApplyReward(reward, silent: true, GiftReason);
        Save.RewardedLeagues.Add(league);
        SaveStorage();
        ShowGiftRewards(rewards, () =>
        {
            var data = LeaderboardData;
            Analytics.TrackLeagueGiftClaimed(LeagueLeaderboardId, CurrentLeagueSettings.localizedNameId,
                GetMyRecord(data.LeagueLeaderboard.Records).NumScore + 1, data.LocalLeaguePlayerRecord.ScoreNum, earnedTrophies);
            UpdateLeagueRewards();
        });
    }
}
