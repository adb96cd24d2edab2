namespace Loomzy.Game.Tests;

public sealed class SyncTests
{
    [Fact]
    public void A_save_from_level_12_reaches_the_server_and_comes_back_when_the_local_saves_are_gone()
    {
        using var device = new Device { RunsLocalServer = true, IsDebug = true };
        device.GiveSave(save => (save.Level, save.Coins) = (12, 777));
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            game.UploadGameSave();
        });

        foreach (var save in Directory.GetFiles(device.DataFolder, "*Storage.json"))
            File.Delete(save);
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.Equal((12, 777), (game.Save.Level, game.Save.Coins));
        });
        Assert.Equal(12, device.ReadStorage<GameStorage>().Data.Level);
    }

    [Fact]
    public void A_local_save_newer_than_the_cloud_copy_is_kept()
    {
        using var device = new Device { RunsLocalServer = true, IsDebug = true };
        device.GiveSave(save => save.Level = 12);
        device.Play(game =>
        {
            game.UploadGameSave();
        });

        device.GiveStorage<GameStorage>(storage => (storage.Data.Level, storage.SaveNumber) = (15, storage.SaveNumber + 5));
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.Equal(15, game.Save.Level);
        });
    }

    [Fact]
    public void Saves_below_level_10_stay_on_the_device()
    {
        using var device = new Device { RunsLocalServer = true, IsDebug = true };
        device.GiveSave(save => save.Level = 9);
        device.Play(game =>
        {
            Storages.Save<GameStorage>();
            game.RunFor(3);
            Assert.False(game.HasLogged("CloudSDK write to remote storage"));
        });
    }
}
