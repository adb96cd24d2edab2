/*
 * Shoots the league's popups, its tab and the player's profile. Most scripts first give the device
 * a save at OpenLevel and then drive the game to the popup they want; wins are reported straight
 * to the league service, with no level played. The two result scripts play twice and move the
 * device's clock on a week in between, so they rely on the device keeping its state from one play
 * to the next.
 */
using Zelvo.UI.Leaderboards;

namespace Loomzy.Tools;

internal sealed class LeagueShots : IShots
{
    /// <summary>
    /// Unlocked waits for the unlock popup at this level, so it has to be one at which the league
    /// is open.
    /// </summary>
    private const int OpenLevel = 9;

    /// <summary>
    /// Looked up on each use, so a script that plays twice doesn't hold on to the service of its
    /// first play.
    /// </summary>
    private static LeaderboardsService League => Services.Get<LeaderboardsService>();

    public static void Unlocked(Studio studio)
    {
        studio.Device.AnnouncesLeague = true;
        studio.Device.GiveSave(save => save.Level = OpenLevel);
        studio.Play(game =>
        {
            game.WaitFor<LeaderboardsUnlockedPopupUI>();
            studio.Shoot<LeaderboardsUnlockedPopupUI>(game);
            game.Click<LeaderboardsUnlockedPopupUI>("Go");
            game.WaitFor<LeaderboardsPopupUI>();
            // The player's row far down the table, pinned to the bottom edge while the top is in sight.
            game.RunFor(3);
            // The list is found by its node name, and First throws if no node is called that.
            game.Scroll(game.Panel<LeaderboardsPopupUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "List"), 10);
            studio.Shoot<LeaderboardsPopupUI>(game, "pinned", settleSeconds: 1);
        });
    }

    public static void Progress(Studio studio) => studio.Play(game =>
    {
        game.PutAwayPopups();
        var popup = UI.Controller.ShowPopup<LeaderboardsProgressPopupUI>();
        popup.SetReward(2);
        // Clears whatever SetReward put there, so the picture shows just the 6 trophies and 40
        // coins added below.
        popup.Rewards.Clear();
        popup.Rewards.Add(Art.Trophy, 6);
        popup.Rewards.Add(Art.Coin, 40);
        studio.Shoot<LeaderboardsProgressPopupUI>(game);
    });

    public static void Leagues(Studio studio)
    {
        studio.Device.GiveSave(save => save.Level = OpenLevel);
        studio.Play(game =>
        {
            // Wins are reported only once the league data reads as the lowest league, number 0.
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            for (var win = 0; win < 6; win++)
                League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
            var view = game.OpenLeagues().Leaderboard;
            studio.Shoot<LeaderboardsPopupUI>(game);
            // Rows tied across the move-up line: those above it wear the arrow, each row its own place.
            view.Snap(view.Items[view.PromotePlayers], null);
            studio.Shoot<LeaderboardsPopupUI>(game, "tie", settleSeconds: 1);
            // The tab itself is the backdrop under the table.
            studio.Shoot<LeaderboardsUI>(game);
            game.Click<LeaderboardsPopupUI>("Medal");
            studio.Shoot<LeaderboardsPopupUI>(game, "gift", settleSeconds: 0.5f);
        });
    }

    public static void Result(Studio studio)
    {
        studio.Device.GiveSave(save => save.Level = OpenLevel);
        studio.Play(game =>
        {
            game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0);
            // Forty wins, against six in Leagues, carry the player high enough for the promotion
            // popup that the second play shoots.
            for (var win = 0; win < 40; win++)
                League.OnVictoryScreenNext(League.TrophiesPerLevel, 0);
        });
        // The week passes between the plays, so the next start finds the league over and brings up
        // the result.
        studio.Device.Advance(TimeSpan.FromDays(7));
        studio.Play(game =>
        {
            studio.Shoot<LeaderboardsResultPopupUI>(game);
            game.Click<LeaderboardsResultPopupUI>("Continue");
            studio.Shoot<LeaderboardsPromotionPopupUI>(game);
        });
    }

    /// <summary>A week without a win: a place far down, no coins, and the league kept, since nobody falls out of the lowest.</summary>
    public static void ResultStay(Studio studio)
    {
        studio.Device.GiveSave(save => save.Level = OpenLevel);
        // This play does nothing but wait for the league to be there, so that the week that
        // follows has one to run out.
        studio.Play(game => game.RunUntil(() => League.LeaderboardData.CurrentLeague == 0));
        studio.Device.Advance(TimeSpan.FromDays(7));
        studio.Play(game => studio.Shoot<LeaderboardsResultPopupUI>(game, "stay"));
    }

    public static void Profile(Studio studio)
    {
        studio.Device.GiveSave(save => save.Level = OpenLevel);
        studio.Play(game =>
        {
            game.OpenProfile();
            studio.Shoot<ProfilePopupUI>(game);
            game.Click<ProfilePopupUI>("Skins");
            studio.Shoot<ProfilePopupUI>(game, "skins");

            // Both season items offered: the accessories' grid at its fullest.
            UI.Controller.HidePopup<ProfilePopupUI>();
            // Changed while the popup is hidden, so that opening the profile again builds the grid
            // with these items offered.
            foreach (var item in Storages.Get<ProfileStorage>().Data.Get("accessories")!.items!)
                item.available = true;
            game.OpenProfile();
            studio.Shoot<ProfilePopupUI>(game, "season");
        });
    }
}
