/*
 * Carries the league service's traffic with the cloud client: the one-time binding, the letters,
 * the schedule, the listing and the score. SubscribeToCloud has to come before BindToCloud,
 * because a cloud listing's rows come back only through that event. The schedule, list and write
 * calls are reached when IsMock is false, while the binding starts the first listing in either
 * mode.
 */
using Newtonsoft.Json;

namespace Loomzy.Leagues;

partial class LeaderboardsService
{
    private bool bindToCLoud;

    private static ICloudClient Cloud => Services.Get<CloudService>().Client;

    /// <summary>Before any listing can start: a listing's rows arrive by event only.</summary>
    private void SubscribeToCloud() => Cloud.OnListLeaderboard += OnListLeaderboard;

    /// <summary>Once, at the first menu: reads the league's letters, learns the player's id and lists.</summary>
    private void BindToCloud()
    {
        if (bindToCLoud)
            return;
        // Set before the checks below, so a disabled league uses up the one binding too, and
        // OnFetchLetters is never added twice.
        bindToCLoud = true;
        if (!IsEnabled)
        {
            Log.Warning(LogPrefix + "disabled in local config!");
            return;
        }
        if (!IsMock)
        {
            Cloud.OnFetchLetters += OnFetchLetters;
            Cloud.FetchLetters(1, null);
        }
        // Stored before the listing starts; a missing or empty id leaves the saved owner as it
        // was.
        if (Services.Get<ProfileService>().Account.User.Id is { Length: > 0 } id)
        {
            Save.OwnerId = id;
            SaveStorage();
        }
        ListLeaderboard(LeagueLeaderboardId);
    }

    public void OnFetchLetters(CloudLetter[]? letters)
    {
        foreach (var letter in letters ?? [])
            Cloud.ReadLetter(letter.Id!, null);
    }

    private DateTime GetCloudServerTime() => Cloud.GetServerTimeUtc();

    private DateTime GetCloudNextRun(int count) => Cloud.GetNextRun(LeagueLeaderboardData.ResetSettings.Schedule!, count);

    private void ScheduleCloudLeaderboard(Action<bool> result) => Cloud.ListLeaderboards(LeagueLeaderboardId, data =>
    {
        // Without both an id and a schedule the earlier data stays and IsLeagueSchedule turns
        // false, but the callback still runs, so ListLeaderboard goes on to its submit and its
        // listing.
        var valid = !string.IsNullOrEmpty(data.Id) && !string.IsNullOrEmpty(data.ResetSettings.Schedule);
        if (valid)
        {
            LeagueLeaderboardData = data;
            Log.Info(LogPrefix + $"leaderboard: {data.Id} schedule: {JsonConvert.SerializeObject(data)} server time: {ServerTime}");
        }
        IsLeagueSchedule = valid;
        result(valid);
    });

    private void ListCloudLeaderboard() => Cloud.ListLeaderboard(LeagueLeaderboardId, CurrentLeagueRemoteConfig.Players, null);

    private void WriteCloudScore(long score, Action<bool>? result) =>
        Cloud.WriteLeaderboard(LeagueLeaderboardId, score, 0, success =>
        {
            Log.Info(LogPrefix + $"submited {LeagueLeaderboardId} score {score}");
            result?.Invoke(success);
        });
}
