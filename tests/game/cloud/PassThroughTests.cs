/*
 * Sends leaderboard, letter and storage calls through to a local server and checks what comes
 * back. The first test collects events and callbacks in a single list, so their relative order is
 * tested along with their content. The second goes straight to the storage client and looks at
 * versions on delete.
 */
using CloudSDK;
using CloudSDK.Storage;

namespace Loomzy.Game.Tests;

public sealed class PassThroughTests
{
    [Fact]
    public void Leaderboard_and_mail_calls_reach_the_server_and_their_callbacks_follow_their_events_on_the_main_thread()
    {
        using var device = new Device { RunsLocalServer = true };
        device.Play(game =>
        {
            var cloud = game.Cloud;
            List<string> heard = [];
            cloud.OnWriteLeaderboard += (id, written) => heard.Add($"event {id} {written}");
            cloud.OnListLeaderboard += (id, list) => heard.Add($"listed {list.Records!.Length} {list.OwnerRecords!.Length}");
            cloud.OnFetchLetters += letters => heard.Add($"letters {letters.Length}");
            cloud.OnClaimLetter += (id, claimed) => heard.Add($"claim {id} {claimed}");
            cloud.OnReadLetter += (id, _) => heard.Add($"read {id}");

            // One call gives two entries, the event first and then the callback, which also
            // records whether it runs on the main thread.
            cloud.WriteLeaderboard("weekly", 40, 2, written => heard.Add($"callback {written} {MainThread.IsCurrent}"));
            // Each wait ends on the exact number of entries so far, so a new call that adds an
            // entry shifts the later counts.
            game.RunUntil(() => heard.Count == 2);
            cloud.ListLeaderboard("weekly", 10, null);
            game.RunUntil(() => heard.Count == 3);
            var board = cloud.ListLeaderboardsAsync("weekly");
            game.RunUntil(() => board.IsCompleted);
            // Both calls run together, and the expected list fixes their order. The entry for
            // ReadLetter is the claim event, not the read event.
            cloud.FetchLetters(1, null);
            cloud.ReadLetter("welcome", null);
            game.RunUntil(() => heard.Count == 5);

            Assert.Equal(["event weekly True", "callback True True", "listed 1 1", "letters 0", "claim welcome True"], heard);
            Assert.Equal("weekly", board.GetAwaiter().GetResult().Name);
            var own = cloud.ListLeaderboardAsync("weekly", 10);
            game.RunUntil(() => own.IsCompleted);
            var record = own.GetAwaiter().GetResult().OwnerRecords!.Single();
            Assert.Equal((40L, 2L, cloud.UserId), (record.ScoreNum, record.SubscoreNum, record.OwnerId));
        });
    }

    [Fact]
    public void A_storage_delete_that_names_a_version_the_server_no_longer_holds_deletes_nothing()
    {
        using var device = new Device { RunsLocalServer = true };
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            var storage = SDKClient.Instance!.StorageClient;
            var note = new StorageObject("notes", "first", """{"text":"kept"}""", null);
            Assert.True(Finish(game, storage.WriteStorageObjectsAsync([note])));

            // A delete with a version is conditional: this one does not match, so the call returns
            // false and the note remains. Without a version, as in the last delete, the note goes
            // whatever its version.
            Assert.False(Finish(game, storage.DeleteStorageObjectsAsync([note with { Version = "an-older-version" }])));
            Assert.Single(Finish(game, storage.ReadStorageObjectsAsync([note]))!);
            Assert.True(Finish(game, storage.DeleteStorageObjectsAsync([note])));
            Assert.Empty(Finish(game, storage.ReadStorageObjectsAsync([note]))!);
        });
    }

    /// <summary>
    /// Steps the game until the call ends, then returns its result or rethrows its failure
    /// unwrapped.
    /// </summary>
    private static T Finish<T>(GameDriver game, Task<T> call)
    {
        game.RunUntil(() => call.IsCompleted);
        return call.GetAwaiter().GetResult();
    }
}
