/*
 * Plays the game through a proxy that can spoil the server's answers. In the first run the cloud
 * starts normally, then a fault is switched on and a level is won. The second run, without the
 * fault, uploads the win, and the third starts without local saves to prove that the server has
 * it.
 */
namespace Loomzy.Game.Tests;

public sealed class TamperedServerTests
{
    private const string Write = "PUT /v2/storage?";
    private static readonly TimeSpan SpoiledPatience = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Takes in each value of the enum, so a newly added fault is tested without a change here.
    /// </summary>
    public static TheoryData<TamperingProxy.Fault> Faults => new(Enum.GetValues<TamperingProxy.Fault>());

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_game_plays_on_and_its_win_reaches_the_server_later_when_every_answer_after_its_start_is(
        TamperingProxy.Fault fault)
    {
        using var proxy = new TamperingProxy();
        using var device = new Device
        {
            RunsLocalServer = true,
            IsDebug = true,
            LocalServerThrough = proxy.Through,
        };
        device.GiveSave(save => save.Level = 12).GiveBoostersMet();
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            game.PutAwayPopups();
            // Counted before the fault begins, so that writes from the start-up do not blur the
            // comparison below.
            var (reportedBefore, writtenBefore) = (WritesReported(game), WritesReached(proxy));
            proxy.Spoils = fault;
            // A slow answer is then given up on by the game's own time-out, not waited for.
            game.Device.ServerPatience = SpoiledPatience;
            game.StartBoard();
            game.WinLevel();
            Assert.Equal(13, game.Save.Level);
            Storages.ForceSave<GameStorage>();
            game.RunFor(5);
            // The game may miss the answer to a write that arrived, but it may not report more
            // writes than reached the server. With two arrived, 0 to 2 reports pass and 3 fail.
            Assert.InRange(WritesReported(game) - reportedBefore, 0, WritesReached(proxy) - writtenBefore);
        });
        Assert.Equal(0, proxy.ReachedElsewhere);

        proxy.Spoils = null;
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.Equal(13, game.Save.Level);
            game.UploadGameSave();
        });
        // Removes the local copy, so level 13 in the last run has to come from the server.
        foreach (var save in Directory.GetFiles(device.DataFolder, "*Storage.json"))
            File.Delete(save);
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.Equal(13, game.Save.Level);
        });
    }

    private static int WritesReached(TamperingProxy proxy) =>
        proxy.Reached.Count(line => line.StartsWith(Write, StringComparison.Ordinal));

    /// <summary>The writes of the save that the game took for done.</summary>
    private static int WritesReported(GameDriver game) =>
        game.LogEntries.Count(entry => entry.Message.StartsWith("CloudSDK write to remote storage", StringComparison.Ordinal));
}
