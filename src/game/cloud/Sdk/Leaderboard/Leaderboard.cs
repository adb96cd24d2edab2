/*
 * Offers each leaderboard call in two forms over one client. The Async forms return the client's
 * task, converting listings to the Cloud types, and raise no callback property. The callback forms
 * start the matching Async form and pass its task to Post, which delivers the value through the
 * synchronization context.
 */
using Loomzy.Cloud;

namespace CloudSDK.Leaderboard;

/// <summary>The leaderboard client on the main thread: a callback form raises its callback property, then the caller's callback.</summary>
public sealed class Leaderboard(SynchronizationContext context, ILeaderboardClient client)
{
    /// <summary>
    /// A plain property, not an event: assigning with = replaces the handlers already set, while +=
    /// adds to them.
    /// </summary>
    public Action<string, bool>? OnJoinLeaderboard { get; set; }

    public Action<string, CloudLeaderboard>? OnListLeaderboard { get; set; }

    public Action<string, bool>? OnWriteLeaderboard { get; set; }

    public Action<string, bool>? OnDeleteLeaderboard { get; set; }

    public Action<string, CloudLeaderboardData>? OnListLeaderboards { get; set; }

    public Task<bool> JoinLeaderboardAsync(string leaderboard) => client.JoinLeaderboardAsync(leaderboard);

    /// <summary>
    /// The lambda reads the property on delivery, so a handler set while the call runs is still
    /// told. A refused join of "weekly" gives OnJoinLeaderboard("weekly", false), then
    /// result(false).
    /// </summary>
    public void JoinLeaderboard(string leaderboard, Action<bool>? result) =>
        Post(JoinLeaderboardAsync(leaderboard), value => OnJoinLeaderboard?.Invoke(leaderboard, value), result);

    /// <summary>
    /// Awaits before converting, so a client exception reaches the awaiting caller unchanged.
    /// </summary>
    public async Task<CloudLeaderboard> ListLeaderboardAsync(string leaderboard, int limit) =>
        (await client.ListLeaderboardAsync(leaderboard, limit)).ToCloudLeaderboard();

    /// <summary>
    /// Passes an explicit fallback with two empty arrays, where the other callback forms leave
    /// Deliver the default of their type.
    /// </summary>
    public void ListLeaderboard(string leaderboard, int limit, Action<CloudLeaderboard>? result) =>
        Post(ListLeaderboardAsync(leaderboard, limit), value => OnListLeaderboard?.Invoke(leaderboard, value), result,
            new CloudLeaderboard([], []));

    public Task<bool> WriteLeaderboardAsync(string leaderboard, long score, long subScore) =>
        client.WriteLeaderboardAsync(leaderboard, score, subScore);

    public void WriteLeaderboard(string leaderboard, long score, long subScore, Action<bool>? result) =>
        Post(WriteLeaderboardAsync(leaderboard, score, subScore), value => OnWriteLeaderboard?.Invoke(leaderboard, value), result);

    public Task<bool> DeleteLeaderboardAsync(string leaderboard) => client.DeleteLeaderboardAsync(leaderboard);

    public void DeleteLeaderboard(string leaderboard, Action<bool>? result) =>
        Post(DeleteLeaderboardAsync(leaderboard), value => OnDeleteLeaderboard?.Invoke(leaderboard, value), result);

    public async Task<CloudLeaderboardData> ListLeaderboardsAsync(string leaderboard) =>
        (await client.ListLeaderboardsAsync(leaderboard)).ToCloudLeaderboardData();

    public void ListLeaderboards(string leaderboard, Action<CloudLeaderboardData>? result) =>
        Post(ListLeaderboardsAsync(leaderboard), value => OnListLeaderboards?.Invoke(leaderboard, value), result);

    /// <summary>
    /// The order matters: raise runs first, so shared listeners are told before the caller, and an
    /// exception thrown there keeps result from running.
    /// </summary>
    private void Post<T>(Task<T> task, Action<T> raise, Action<T>? result, T fallback = default!) =>
        _ = context.Deliver(task, value =>
        {
            raise(value);
            result?.Invoke(value);
        }, fallback);
}
