using CloudSDK.Profile;
using Loomzy.Publisher;

namespace Loomzy.Game.Tests.Damage;

/// <summary>
/// A data folder as a late player leaves it: every save, the preferences and the local server's database, written by the game
/// itself, and a remote configuration file as a developer writes one. Made once, and copied for each case.
/// </summary>
public sealed class IntactFiles : IDisposable
{
    public const int Level = 40;

    private readonly Device _device = new Device { RunsLocalServer = true }.GiveSave(save => save.Level = Level);

    public IntactFiles()
    {
        _device.Play(game =>
        {
            game.RunFor(5);
            game.PutAwayPopups();

            // A change of name soon after the last upload waits, and is kept in a file when the game quits.
            var cloud = Services.Get<CloudService>().Client;
            var account = cloud.GetAccount();
            account.User.DisplayName = "Renamed";
            cloud.UpdateAccount(account);
        });
        if (!File.Exists(_device.PathOf(Profile.CacheFileName)))
            throw new InvalidOperationException("The game kept no pending account.");
        _device.GiveRemoteConfig("""{ "Lives": { "MaxLivesCount": 4 } }""");
    }

    public static TheoryData<string> Names { get; } =
    [
        "GameStorage.json", "LivesStorage.json", "BattlePassStorage.json", "LevelsRaceStorage.json", "LeaderboardsStorage.json",
        "NoAdsStorage.json", "ProfileStorage.json", "ProgressionRewardsStorage.json", "preferences.json",
        Profile.CacheFileName, RemoteConfigFile.FileName, "server.db",
    ];

    public void CopyTo(Device device)
    {
        foreach (var file in Directory.EnumerateFiles(_device.DataFolder))
            File.Copy(file, device.PathOf(Path.GetFileName(file)));
    }

    public void Dispose() => _device.Dispose();
}
