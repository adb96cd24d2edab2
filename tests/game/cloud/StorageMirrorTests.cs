/*
 * Checks how the storage mirror queues local saves and sends them to the cloud in batches. Fetched
 * prepares a mirror that has finished its fetch, since writes are ignored until then. A test then
 * calls Write, lets 1.1 seconds pass for a batch to leave, and answers it through the client's
 * Pending task. Success clears what was sent, failure leaves it queued.
 */
using CloudSDK.Storage;

namespace Loomzy.Game.Tests;

public sealed class StorageMirrorTests
{
    private static StorageObject Entry(string collection, string key, string value) => new(collection, key, value, null);

    private static (CloudSDK.Storage.Storage Mirror, FakeStorageClient Client) Fetched(EngineDriver engine)
    {
        var client = new FakeStorageClient();
        var mirror = new CloudSDK.Storage.Storage(MainThread.Context, client);
        mirror.Initialize([Entry("GameStorage", "Level", "1")]);
        mirror.Fetch(null);
        // Gives the main thread two frames to take in the fetch answer; the assertion below stops
        // a test from going on without it.
        engine.Step(2);
        Assert.True(mirror.IsFetched);
        return (mirror, client);
    }

    [Fact]
    public void Nothing_is_queued_before_the_cloud_copies_are_fetched() => Device.RunOnce(engine =>
    {
        var client = new FakeStorageClient();
        var mirror = new CloudSDK.Storage.Storage(MainThread.Context, client);
        mirror.Initialize([Entry("GameStorage", "Level", "1")]);
        mirror.Write([Entry("GameStorage", "Level", "12")]);
        // Well beyond the 1.1 seconds in which a batch leaves elsewhere, so an empty list means
        // that nothing was queued.
        engine.RunFor(2);
        Assert.Empty(client.Writes);
        Assert.Equal("1", mirror.Read("GameStorage").Single().Value);
    });

    [Fact]
    public void A_save_made_while_its_batch_is_in_flight_goes_out_with_the_next_batch() => Device.RunOnce(engine =>
    {
        var (mirror, client) = Fetched(engine);
        mirror.Write([Entry("GameStorage", "Level", "12"), Entry("GameStorage", "Coins", "5")]);
        engine.RunFor(1.1f);
        Assert.Single(client.Writes);

        // Level changes to 13 while 12 is still unanswered. When the success arrives, only the
        // value that was sent may leave the queue, or 13 would be lost.
        mirror.Write([Entry("GameStorage", "Level", "13")]);
        client.Pending!.SetResult(true);
        engine.Step(2);
        // Makes the next batch due within 1.1 seconds after a success; the retry after a failure
        // comes without this call.
        mirror.ResetWriteStorageTime();
        engine.RunFor(1.1f);

        Assert.Equal(2, client.Writes.Count);
        Assert.Equal(["Level=13"], client.Writes[1].Select(item => $"{item.Key}={item.Value}"));
    });

    [Fact]
    public void A_failed_batch_keeps_the_queue_and_is_tried_again_at_the_next_tick() => Device.RunOnce(engine =>
    {
        var (mirror, client) = Fetched(engine);
        mirror.Write([Entry("GameStorage", "Level", "12")]);
        engine.RunFor(1.1f);
        client.Pending!.SetResult(false);
        engine.RunFor(1.1f);
        Assert.Equal(2, client.Writes.Count);
        Assert.Equal(client.Writes[0], client.Writes[1]);
    });

    [Fact]
    public void Batches_take_whole_collections_that_fit_and_a_collection_too_large_for_any_batch_goes_alone() =>
        Device.RunOnce(engine =>
        {
            var (mirror, client) = Fetched(engine);
            // At two bytes a character, four are taken off as room for collection and key. A and C
            // then come to about 40,000 bytes and fit together, while A and B at about 60,000 do
            // not.
            string Bytes(int size) => new('x', size / 2 - 4);
            mirror.Write([Entry("Huge", "k", Bytes(60_000))]);
            mirror.Write([Entry("A", "k", Bytes(30_000))]);
            mirror.Write([Entry("B", "k", Bytes(30_000))]);
            mirror.Write([Entry("C", "k", Bytes(10_000))]);

            List<string[]> batches = [];
            for (var batch = 0; batch < 3; batch++)
            {
                engine.RunFor(1.1f);
                batches.Add([.. client.Writes[^1].Select(item => item.Colletion!)]);
                client.Pending!.SetResult(true);
                engine.Step(2);
                mirror.ResetWriteStorageTime();
            }
            engine.RunFor(2);

            // Huge goes alone, then A takes C along past B, which does not fit, and B follows
            // last.
            Assert.Equal([["Huge"], ["A", "C"], ["B"]], batches);
            Assert.Equal(3, client.Writes.Count);
        });
}
