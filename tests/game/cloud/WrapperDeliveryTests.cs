/*
 * Checks the order in which the Mail and Leaderboard wrappers deliver an answer that is ready at
 * once. The caller must get control back first, then the event fires, then the callback. Each
 * named entry in CallsByName hooks both and starts one call, and the test compares the order of
 * words in the shared list. AnsweringClient stands in for both services with tasks that are
 * already finished.
 */
using CloudSDK.Leaderboard;
using CloudSDK.Mail;

namespace Loomzy.Game.Tests;

public sealed class WrapperDeliveryTests
{
    /// <summary>
    /// The cases are the dictionary's names and not its delegates, so each test is listed under
    /// readable text. An entry added to CallsByName becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Calls => [.. CallsByName.Keys];

    /// <summary>Each starts one callback form, with its event or callback property and its callback writing to the list.</summary>
    private static Dictionary<string, Action<Mail, Leaderboard, List<string>>> CallsByName { get; } = new()
    {
        ["fetch letters"] = (mail, _, heard) =>
        {
            // Mail offers events, so handlers are added with +=.
            mail.OnFetch += _ => heard.Add("event");
            mail.FetchLetters(1, _ => heard.Add("callback"));
        },
        ["claim a letter"] = (mail, _, heard) =>
        {
            mail.OnClaim += (_, _) => heard.Add("event");
            mail.ClaimLetter("welcome", _ => heard.Add("callback"));
        },
        ["read a letter"] = (mail, _, heard) =>
        {
            mail.OnRead += (_, _) => heard.Add("event");
            mail.ReadLetter("welcome", _ => heard.Add("callback"));
        },
        ["join a leaderboard"] = (_, board, heard) =>
        {
            // The leaderboard's hooks are plain delegate properties: assigning one replaces
            // whatever handler was there before.
            board.OnJoinLeaderboard = (_, _) => heard.Add("event");
            board.JoinLeaderboard("weekly", _ => heard.Add("callback"));
        },
        ["list a leaderboard"] = (_, board, heard) =>
        {
            board.OnListLeaderboard = (_, _) => heard.Add("event");
            board.ListLeaderboard("weekly", 10, _ => heard.Add("callback"));
        },
        ["write a score"] = (_, board, heard) =>
        {
            board.OnWriteLeaderboard = (_, _) => heard.Add("event");
            board.WriteLeaderboard("weekly", 5, 0, _ => heard.Add("callback"));
        },
        ["read a definition"] = (_, board, heard) =>
        {
            board.OnListLeaderboards = (_, _) => heard.Add("event");
            board.ListLeaderboards("weekly", _ => heard.Add("callback"));
        },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void An_answer_known_at_once_reaches_the_caller_on_the_main_thread_after_the_call_has_returned(string call) =>
        Device.RunOnce(engine =>
        {
            var client = new AnsweringClient();
            var context = MainThread.Context;
            List<string> heard = [];
            // Both wrappers are made new for each case, so no handler from another case can write
            // to the list.
            CallsByName[call](new Mail(context, client), new Leaderboard(context, client), heard);
            // Marks the moment the call came back. Had the wrapper delivered inside the call,
            // "event" would stand before this word.
            heard.Add("returned");
            // A single frame must be enough to deliver both the event and the callback.
            engine.Step();
            Assert.Equal(["returned", "event", "callback"], heard);
        });

    /// <summary>Answers every call before it returns.</summary>
    private sealed class AnsweringClient : IMailClient, ILeaderboardClient
    {
        /// <summary>
        /// Awaiting a finished task goes straight on without yielding, so any delay the test sees
        /// is made by the wrapper.
        /// </summary>
        public Task<Letter[]> FetchLettersAsync(int version, bool useDefaultLang) => Task.FromResult<Letter[]>([]);

        public Task<bool> ClaimLetterAsync(string letter) => Task.FromResult(true);

        public Task<bool> ReadLetterAsync(string letter) => Task.FromResult(true);

        public Task<bool> ResetDevLettersAsync() => Task.FromResult(true);

        public Task<bool> JoinLeaderboardAsync(string leaderboard) => Task.FromResult(true);

        public Task<LeaderboardRecords> ListLeaderboardAsync(string leaderboard, int limit) =>
            Task.FromResult(new LeaderboardRecords([], [], null, null));

        public Task<bool> WriteLeaderboardAsync(string leaderboard, long score, long subScore) => Task.FromResult(true);

        public Task<bool> DeleteLeaderboardAsync(string leaderboard) => Task.FromResult(true);

        /// <summary>
        /// Even a default definition, with no leagues or dates, must reach the callback.
        /// </summary>
        public Task<LeaderboardData> ListLeaderboardsAsync(string leaderboard) => Task.FromResult(default(LeaderboardData));
    }
}
