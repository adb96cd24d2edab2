using Zelvo.UI.Leaderboards;
using ResetLeagueResult = Loomzy.Leagues.LeaderboardsStorage.LeaderboardStorageData.ResetLeagueResult;

namespace Loomzy.Game.Tests.Leagues;

/// <summary>The league against the local game server, whose clock is the run's.</summary>
public sealed class ServerLeagueTests : IDisposable
{
    private const int OpenLevel = 6;
    private const float AccountUploadSeconds = 62;

    private readonly string _assets = Directory.CreateTempSubdirectory("loomzy-assets-").FullName;

    private static LeaderboardsService League => Services.Get<LeaderboardsService>();

    private static int Coins => Services.Get<WalletService>().GetWallet(WalletType.Coins);

    public void Dispose() => Directory.Delete(_assets, recursive: true);

    [Fact]
    public void A_week_on_the_server_promotes_pays_once_and_the_next_week_starts_from_zero()
    {
        using var device = ServerDevice();
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            Assert.True(League.IsLeagueSchedule);
            Assert.Equal(new DateTime(2027, 3, 15), new DateTime(League.LeaderboardData.ResetScoreTime));
            for (var win = 0; win < 3; win++)
            {
                League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
                game.RunFor(0.5f);
            }
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records is [{ ScoreNum: 3 }]);
        });

        // The week ends while the game is closed.
        device.Advance(TimeSpan.FromDays(6));
        var before = 0;
        device.Play(game =>
        {
            before = Coins;
            ResultAfterOtherNews(game);
            game.Click<LeaderboardsResultPopupUI>("Continue");
            game.Click<LeaderboardsPromotionPopupUI>("Close");
            var data = League.LeaderboardData;
            Assert.Equal((ResetLeagueResult.Promote, 1, 1, before + 50), (data.ResetResult, data.CurrentLeague, data.LastLeaguePlace, Coins));
            Assert.Equal(0, data.LocalLeaguePlayerRecord.ScoreNum);
            Assert.Equal(new DateTime(2027, 3, 22), new DateTime(data.ResetScoreTime));
        });

        device.Play(game =>
        {
            game.RunFor(8);
            Assert.False(game.Panel<LeaderboardsResultPopupUI>().IsShowed());
            Assert.Equal((1, before + 50), (League.LeaderboardData.CurrentLeague, Coins));
        });
    }

    [Fact]
    public void A_typed_name_with_quote_marks_comes_back_from_the_server()
    {
        const string Name = "Sam \"The Knot\" O'Neil";
        using var device = ServerDevice();
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            var profile = game.OpenProfile();
            game.Click(profile.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Name"));
            game.Press(Key.End);
            foreach (var _ in Storages.Get<ProfileStorage>().Data.username!)
                game.Press(Key.Backspace);
            game.Type(Name);
            game.Press(Key.Enter);
            game.RunUntil(() => Storages.Get<ProfileStorage>().Data.username == Name, seconds: 600);
            // The account goes up at most once a minute; the next listing brings the row back with it.
            game.RunFor(AccountUploadSeconds);
            League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
            game.RunUntil(() => League.LeaderboardData.LeagueLeaderboard.Records is [{ DisplayName: Name }]);
        });
    }

    [Fact]
    public void An_end_found_during_the_splash_is_answered_and_the_tab_opens_after_it()
    {
        using var device = ServerDevice();
        device.Play(game => game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0));

        device.Advance(TimeSpan.FromDays(6));
        device.WaitsForBoot = false;
        // Debug builds log the league's steps.
        device.IsDebug = true;
        device.Play(game =>
        {
            // The clock finds the end before the menu is up; its listing is answered though nothing has bound to the cloud yet.
            game.RunUntil(() => game.HasLogged("league reset score by schedule"), seconds: 60);
            Assert.False(UI.Controller.IsScreen<MainMenuUI>());
            game.WaitForBoot();
            ResultAfterOtherNews(game);
            game.Click<LeaderboardsResultPopupUI>("Continue");
            var page = game.OpenLeagues();
            Assert.False(game.Panel<LoadingUI>().IsShowed());
            Assert.NotEmpty(page.Leaderboard.Items);
        });
    }

    [Fact]
    public void A_first_listing_without_the_server_joins_without_an_end_time_and_the_next_listing_sets_it()
    {
        using var device = ServerDevice();
        device.RunsLocalServer = false;
        device.Server = BrokenServer.Refusing();
        device.ServerPatience = TimeSpan.FromSeconds(1);
        device.ExpectedErrors.Add("CloudSDK Sign-in failed.");
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0, seconds: 60);
            Assert.Equal(0, League.LeaderboardData.ResetScoreTime);
            Assert.False(League.IsLeagueSchedule);
            // The listing has finished: the tab opens on the player's own row.
            Assert.Single(game.OpenLeagues().Leaderboard.Items, row => row.IsMe);
        });

        device.Server = null;
        device.RunsLocalServer = true;
        device.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.ResetScoreTime > 0, seconds: 60);
            Assert.Equal(new DateTime(2027, 3, 15), new DateTime(League.LeaderboardData.ResetScoreTime));
            Assert.Equal(0, League.LeaderboardData.CurrentLeague);
        });
    }

    /// <summary>Other features may have news of their own after a week away, such as a season that ended: those are put away.</summary>
    private static void ResultAfterOtherNews(GameDriver game)
    {
        var result = game.Panel<LeaderboardsResultPopupUI>();
        game.RunUntil(() => result.IsShowed() || UI.Controller.GetCurrentPopup() is { } other && other.IsShowed() && other != result);
        while (!result.IsShowed())
        {
            UI.Controller.HideCurrentPopup();
            game.RunUntil(() => result.IsShowed() || UI.Controller.GetCurrentPopup() is { } other && other.IsShowed() && other != result);
        }
    }

    /// <summary>The shipped game, with the league played on the server rather than against bots.</summary>
    private Device ServerDevice()
    {
        var shipped = Path.Combine(Repository.Root, "assets");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_assets, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        var config = Path.Combine(_assets, "config", "LeaderboardsConfig.json");
        File.WriteAllText(config, File.ReadAllText(config).Replace("\"IsMock\": true", "\"IsMock\": false"));
        return new Device { RunsLocalServer = true, AssetFolder = _assets }.GiveSave(save => save.Level = OpenLevel);
    }
}
