using Loomzy.TestHost;
using static Loomzy.Game.Tests.Economy.EconomyMoves;

namespace Loomzy.Game.Tests.Damage;

/// <summary>
/// Saves edited by hand with numbers the game cannot work with: each is brought into range as it is read, said once in the
/// log, and the rest of the folder is kept; the game then plays a level and saves as ever.
/// </summary>
public sealed class OutOfRangeSaveTests
{
    private const string Repaired = "held values out of range";
    private const int MenuLevel = 20;
    private const string KeptName = "Keeps Her Name";

    public static TheoryData<string> Edits => [.. Cases.Keys];

    private static readonly Dictionary<string, (Action<Device> Edit, string Note, Action<GameDriver> Check)> Cases = new()
    {
        ["a level below the first"] = (
            device => device.GiveSave(save => save.Level = -3), "GameStorage.json held values out of range",
            game => Assert.Equal((1, 1), (game.Save.Level, game.Level.Level))),
        ["a winstreak below none"] = (
            device => device.GiveSave(save => save.WinStreak = -3), "WinStreak -3 → 0",
            _ => Assert.Equal(0, Statistics.GetWinStreak())),
        ["threads below none"] = (
            device => device.GiveSave(save => save.Threads = -7), "Threads -7 → 0",
            _ => Assert.Equal(0, Wallet.GetWallet(WalletType.Threads))),
        ["a booster count below none"] = (
            device => device.GiveSave(save => save.Boosters.Single(booster => booster.Type == BoosterType.Magnet).Count = -4),
            "Boosters[Magnet].Count -4 → 0",
            _ => Assert.Equal(0, Boosters.Count(BoosterType.Magnet))),
        ["coins in debt"] = (
            device => device.GiveSave(save => save.Coins = -500), "Coins -500 → 0",
            _ => Assert.Equal(0, Wallet.GetWallet(WalletType.Coins))),
        ["a location far beyond the last reached"] = (
            device => device.GiveSave(save => save.CurrentLocation = 99999), "CurrentLocation 99999 → 0",
            game => Assert.Equal(0, game.Save.CurrentLocation)),
        ["a location near the largest number"] = (
            device => device.GiveSave(save => (save.CurrentLocation, save.BuildHubs) = (2_000_000_000, [new() { Spend = 4 }])),
            "CurrentLocation 2000000000 → 1",
            game => Assert.Equal((1, 4), (game.Save.CurrentLocation, game.Save.BuildHubs[0].Spend))),
        ["hearts below none"] = (
            device => device.GiveStorage<LivesStorage>(lives => lives.Data.LivesCount = -4), "LivesCount -4 → -1",
            _ => Assert.Equal(Remote.Lives.StartLivesCount, Lives.GetCurrentLivesCount())),
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void An_edited_save_is_brought_into_range_once_and_the_rest_is_kept(string edit)
    {
        var (change, note, check) = Cases[edit];
        using var device = DeviceAt(MenuLevel).GiveSave(save => (save.MusicEnabled, save.LastGiftShowedDay) = (false, 7));
        device.GiveStorage<ProfileStorage>(profile => profile.Data.username = KeptName);
        change(device);
        device.ExpectedErrors.Add(Repaired);

        device.Play(game =>
        {
            Assert.Single(game.LogEntries, entry => entry.Message.Contains(Repaired));
            Assert.True(game.HasLogged(note), $"The log does not say \"{note}\".");
            check(game);
            if (GameController.Instance is null)
                game.StartBoard();
            var level = game.Save.Level;
            game.WinLevel();
            game.GoOnFromVictory();
            Assert.Equal(level + 1, game.Save.Level);
        });

        device.ExpectedErrors.Clear();
        device.Play(game =>
        {
            Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains(Repaired));
            Assert.Equal((false, 7), (game.Save.MusicEnabled, game.Save.LastGiftShowedDay));
        });
        Assert.Equal(KeptName, device.ReadStorage<ProfileStorage>().Data.username);
        Assert.InRange(new FileInfo(device.PathOf("GameStorage.json")).Length, 1, 4096);
    }
}
