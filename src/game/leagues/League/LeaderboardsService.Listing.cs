using System.Globalization;

namespace Loomzy.Leagues;

partial class LeaderboardsService
{
    private static readonly TimeSpan SyncMargin = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LastScoringMoment = TimeSpan.FromSeconds(2);

    private bool isListingDue;
    private int writesInFlight;

    /// <summary>Schedules, submits nothing (which enrols the player) and lists; the rows come back to one handler.</summary>
    public void ListLeaderboard(string id)
    {
        if (!IsEnabled)
            return;
        if (isListingLeaderboard)
        {
            // A win during a listing is listed once that one is done, so that the table shows every trophy.
            isListingDue = true;
            return;
        }
        // An end that passed while the game was closed is applied as an end, not noticed later as a mere change of league.
        CheckLeagueEnd();
        Log.Info(LogPrefix + "list " + id + "...");
        isListingLeaderboard = true;
        ScheduleLeagueLeaderboard(_ => SubmitScore(0, _ =>
        {
            if (IsMock)
                OnListLeaderboard(LeagueLeaderboardId, MockListLeaderboard());
            else
                ListCloudLeaderboard();
        }));
    }

    public void ScheduleLeagueLeaderboard(Action<bool> result)
    {
        if (!IsEnabled)
            return;
        if (!IsMock)
        {
            ScheduleCloudLeaderboard(result);
            return;
        }
        LeagueLeaderboardData = new CloudLeaderboardData
        {
            Id = "mock_" + LeagueLeaderboardId,
            Name = LeagueLeaderboardId,
            ResetSettings = new CloudResetSettings { Schedule = Remote.Schedule, ResetScore = true, Promotions = true },
        };
        IsLeagueSchedule = true;
        result(true);
    }

    /// <summary>Adds to the player's league score.</summary>
    public void SubmitScore(long score, Action<bool>? result = null)
    {
        if (!IsEnabled)
            return;
        if (!IsMock)
        {
            writesInFlight++;
            WriteCloudScore(score, success =>
            {
                writesInFlight--;
                result?.Invoke(success);
            });
            return;
        }
        MockSubmitScore(LeaderboardData.CurrentLeague, score);
        result?.Invoke(true);
    }

    public void OnListLeaderboard(string leaderboard, CloudLeaderboard list)
    {
        var rows = list.Records ?? [];
        Log.Info(LogPrefix + $"list {leaderboard} records: {rows.Length}");
        if (leaderboard != LeagueLeaderboardId)
            return;
        var data = LeaderboardData;
        if (rows.Length > 0)
        {
            IsOnlineListAvailable = true;
            // A list that lacks the player's row keeps the stored one.
            if (TryFindMyRecord(rows, out var mine) && SyncStoredRecord(data, mine))
                return;
        }
        else
        {
            IsOnlineListAvailable = false;
            rows = [data.LocalLeaguePlayerRecord];
        }

        var league = ReverseLeagueRecordIndex(rows[0].League);
        Log.Info(LogPrefix + $"current league: {data.CurrentLeague}, list league: {league}");
        data.LeagueLeaderboard = new CloudLeaderboard { Records = rows };
        SaveStorage();
        if (isSyncingLeaderboard)
            return;

        resetRequired = (IsLeagueSchedule && resetScore) || data.IsResultPending || league != data.CurrentLeague;
        if (!resetRequired || data.LeagueLeaderboardResult.Records is not { Length: > 0 })
        {
            data.ResultLeague = league;
            data.LeagueLeaderboardResult = data.LeagueLeaderboard;
            SaveStorage();
        }
        if (resetRequired && !data.IsResultPending)
        {
            ResetScoreOnList(league);
            // Joining the first league is never announced, so there is nothing to acknowledge and wins count at once.
            resetRequired = resetScore = data.IsResultPending;
        }
        else if (data.ResetScoreTime <= 0 && data.CurrentLeague >= 0)
            data.ResetScoreTime = NextEndTicks();
        isListingLeaderboard = false;
        if (IsMenuShown && resetRequired && data.ResetCount > 1)
            NotifyLeagueResult();
        else
            ShowMainLeaderboardTab();
        if (isListingDue)
        {
            isListingDue = false;
            ListLeaderboard(LeagueLeaderboardId);
        }
    }

    /// <summary>Takes the listed row as the stored one; a local score above it is sent, and the listing starts over.</summary>
    private bool SyncStoredRecord(LeaderboardsStorage.LeaderboardStorageData data, CloudLeaderboardRecord mine)
    {
        var local = data.LocalLeaguePlayerRecord.ScoreNum;
        var online = mine.ScoreNum;
        // A list taken while a write was on its way may lack that write: sending the difference would count it twice.
        var wanted = mine.League == data.LocalLeaguePlayerRecord.League && online < local && TimeToNextLeagueReset >= SyncMargin
            && writesInFlight == 0;
        data.LocalLeaguePlayerRecord = mine;
        SaveStorage();
        if (!wanted || resetScore)
            return false;
        isSyncingLeaderboard = true;
        SubmitScore(local - online, success =>
        {
            Log.Info(LogPrefix + $"sync league local({local}) online({online}) score {success}");
            isListingLeaderboard = false;
            isSyncingLeaderboard = false;
            ListLeaderboard(LeagueLeaderboardId);
        });
        return true;
    }

    public void OnVictoryScreenNext(int reward, int extraReward)
    {
        if (!IsLeagueUnlocked || Storages.Get<GameStorage>().Data.Level <= Remote.UnlockAtLevel || resetRequired)
            return;
        earnedTrophies = reward + extraReward;
        if (TimeToNextLeagueReset < LastScoringMoment)
            return;
        AddLocalScore(earnedTrophies);
        SubmitScore(earnedTrophies, _ => ListLeaderboard(LeagueLeaderboardId));
    }

    public void AddLocalScore(int addScore)
    {
        var data = LeaderboardData;
        data.LocalLeaguePlayerRecord.ScoreNum += addScore;
        data.LocalLeaguePlayerRecord.Score = data.LocalLeaguePlayerRecord.ScoreNum.ToString(CultureInfo.InvariantCulture);
        SaveStorage();
        if (data.LeagueLeaderboard.Records is { } rows)
        {
            for (var i = 0; i < rows.Length; i++)
            {
                if (IsMyRecord(rows[i]))
                    rows[i] = data.LocalLeaguePlayerRecord;
            }
        }
        SaveStorage();
    }
}
