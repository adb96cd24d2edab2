/*
 * Checks the two ways a game storage is turned into cloud objects and back.
 * DefaultStorageConverter makes one object per top-level field, under the storage's type name as
 * collection, while JsonStorageConverter keeps the data whole in one object. Serialize gives the
 * objects, Fill lays them over an existing storage and tells whether it applied any, and
 * IsApplyRemote decides by save number whether the cloud copy wins.
 */
using StorageObject = CloudSDK.Storage.StorageObject;

namespace Loomzy.Game.Tests;

public sealed class StorageConverterTests
{
    [Fact]
    public void Each_top_level_field_is_one_object_of_compact_JSON_and_fields_kept_on_the_device_are_left_out() =>
        Device.RunOnce(_ =>
        {
            var game = new GameStorage { Data = { Version = "1.2", SaveNumber = 7, Receipts = [] } };
            var objects = new DefaultStorageConverter().Serialize(game).ToDictionary(item => item.Key!, item => item.Value);
            // Values are JSON, so a text keeps its quotation marks while the number 7 and the
            // empty list stand bare.
            Assert.Equal(("\"1.2\"", "7", "[]"), (objects["Version"], objects["SaveNumber"], objects["Receipts"]));
            Assert.All(new DefaultStorageConverter().Serialize(game), item => Assert.Equal("GameStorage", item.Colletion));

            var keys = new DefaultStorageConverter().Serialize(new LeaderboardsStorage()).Select(item => item.Key).ToList();
            Assert.DoesNotContain("Leagues", keys);
            Assert.DoesNotContain("MockLeaderboard", keys);
        });

    /// <summary>
    /// Quotation marks and backslashes need escaping in JSON. In the second case the backslash and
    /// the n are two characters and must not come back as a line feed.
    /// </summary>
    [Theory]
    [InlineData("A \"quoted\" name")]
    [InlineData(@"back\slash and \n not a line feed")]
    [InlineData("plain")]
    public void Texts_come_back_unchanged_from_their_cloud_objects(string text) => Device.RunOnce(_ =>
    {
        var converter = new DefaultStorageConverter();
        var local = new GameStorage { Data = { Receipts = [text], Level = 12 } };
        // Starts with two receipts because Json.NET by default adds to a list that is already
        // there; the result must be the one restored text, not three.
        var restored = new GameStorage { Data = { Receipts = ["old", "older"], Coins = 40 } };
        Assert.True(converter.Fill(restored, converter.Serialize(local)));
        Assert.Equal([text], restored.Data.Receipts);
        Assert.Equal(12, restored.Data.Level);
    });

    [Fact]
    public void Filling_keeps_what_the_objects_lack_and_equal_save_numbers_let_the_cloud_win() => Device.RunOnce(_ =>
    {
        IStorageConverter converter = new DefaultStorageConverter();
        var storage = new GameStorage { Data = { Level = 5, Coins = 40 } };
        // With an object for Level alone, Level goes from 5 to 9 and Coins stays at 40.
        converter.Fill(storage, [new StorageObject("GameStorage", "Level", "9", null)]);
        Assert.Equal((9, 40), (storage.Data.Level, storage.Data.Coins));

        GameStorage Numbered(long number) => new() { Data = { SaveNumber = number } };
        Assert.True(converter.IsApplyRemote(Numbered(5), Numbered(5)));
        // The first argument is the cloud copy: at 4 against a local 5 it is older and is refused.
        Assert.False(converter.IsApplyRemote(Numbered(4), Numbered(5)));
    });

    [Fact]
    public void The_whole_JSON_mapping_reads_only_the_data_object_of_its_own_collection() => Device.RunOnce(_ =>
    {
        var converter = new JsonStorageConverter();
        var storage = new GameStorage { Data = { Level = 3 } };
        // One object has the right collection but a lower-case key, the other the right key but a
        // foreign collection. Both are passed over, so Fill returns false and Level stays 3.
        Assert.False(converter.Fill(storage, [
            new StorageObject("GameStorage", "data", """{"Level":7}""", null),
            new StorageObject("LivesStorage", "Data", """{"Level":8}""", null),
        ]));
        Assert.Equal(3, storage.Data.Level);

        var copy = converter.Serialize(new GameStorage { Data = { Level = 9 } });
        Assert.True(converter.Fill(storage, copy));
        Assert.Equal(9, storage.Data.Level);
    });
}
