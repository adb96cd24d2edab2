using System.Globalization;

namespace Loomzy.Leagues;

partial class LeaderboardsService
{
    private static readonly TimeSpan SyncMargin = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LastScoringMoment = TimeSpan.FromSeconds(2);

    private bool isListingDue;
    private int writesInFlight;
    private int trophiesKeptAtVictory;
    private int trophiesForNextWeek;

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
        var rows = LeagueScore.InRange(list.Records) ?? [];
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
            KeepResultList(data, data.LeagueLeaderboard);
            SaveStorage();
        }
        if (resetRequired && !data.IsResultPending)
        {
            ResetScoreOnList(league);
            // Joining the first league is never announced, so there is nothing to acknowledge and wins count at once.
            resetRequired = resetScore = data.IsResultPending;
            ScoreTrophiesForNextWeek();
        }
        else if (data.ResetScoreTime <= 0 && data.CurrentLeague >= 0)
            data.ResetScoreTime = NextEndTicks();
        isListingLeaderboard = false;
        if (IsResultShownAtOnce && resetRequired && data.ResetCount > 1)
            NotifyLeagueResult();
        else
            ShowMainLeaderboardTab();
        if (isListingDue)
        {
            isListingDue = false;
            ListLeaderboard(LeagueLeaderboardId);
        }
    }

    /// <summary>Keeps a list as the one that a week's result shows, with the league it was played in, whose prizes it pays.</summary>
    private static void KeepResultList(LeaderboardsStorage.LeaderboardStorageData data, CloudLeaderboard list)
    {
        data.LeagueLeaderboardResult = list;
        if (list.Records is { Length: > 0 } rows)
            data.ResultLeague = ReverseLeagueRecordIndex(rows[0].League);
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

    /// <summary>
    /// The trophies of a win are scored as its victory comes up, with its coins and thread; Next only adds what a watched
    /// advert multiplied.
    /// </summary>
    public void OnVictoryScreenNext(int reward, int extraReward)
    {
        var kept = trophiesKeptAtVictory;
        trophiesKeptAtVictory = 0;
        if (!IsLeagueUnlocked || Storages.Get<GameStorage>().Data.Level <= Remote.UnlockAtLevel)
            return;
        earnedTrophies = reward + extraReward;
        ScoreTrophies(earnedTrophies - kept);
    }

    /// <summary>Scores the level's trophies as the victory shows, before the stored level moves past it.</summary>
    private void KeepVictoryTrophies()
    {
        trophiesKeptAtVictory = 0;
        if (!IsLeagueUnlocked)
            return;
        earnedTrophies = trophiesKeptAtVictory = TrophiesPerLevel;
        ScoreTrophies(TrophiesPerLevel);
    }

    /// <summary>
    /// Adds trophies to the league score and sends them. Trophies won as a league end falls due count in the week after it,
    /// once the end is applied, rather than in neither.
    /// </summary>
    private void ScoreTrophies(int trophies)
    {
        if (trophies <= 0)
            return;
        if (TimeToNextLeagueReset < LastScoringMoment || (resetScore && !LeaderboardData.IsResultPending))
        {
            trophiesForNextWeek += trophies;
            return;
        }
        AddLocalScore(trophies);
        SubmitScore(trophies, _ => ListLeaderboard(LeagueLeaderboardId));
    }

    /// <summary>The trophies held back while a league end was applied go to the week that it began.</summary>
    private void ScoreTrophiesForNextWeek()
    {
        var trophies = trophiesForNextWeek;
        trophiesForNextWeek = 0;
        ScoreTrophies(trophies);
    }

    public void AddLocalScore(int addScore)
    {
        var data = LeaderboardData;
        data.LocalLeaguePlayerRecord.ScoreNum = LeagueScore.Of(data.LocalLeaguePlayerRecord.ScoreNum + addScore);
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
