using System.Globalization;
using Zelvo.UI.Leaderboards;

namespace Loomzy.Tools;

/// <summary>
/// Kills the game between the steps of the flows that grant in steps (a victory and its two Nexts, a piggy bank's break, a
/// league's result and promotion, a league's gift, the daily gift), starts it again on the same folder, lets it finish what it
/// owes, and holds the saves to the ledger of the same flow played through without a break: every coin, thread, trophy and
/// receipt once, nothing lost and nothing paid twice.
/// </summary>
internal static class FlowKills
{
    private const int LeagueOpenLevel = 6;
    private const int TrophiesForPromotion = 80;
    private const int Levels = 60;
    private const int ContinueLockSeconds = 2;
    private const int OwedTurns = 12;
    private const float SettleSeconds = 1.5f;
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <summary>
    /// A flow: how its folder is made, and its steps. The first <see cref="Flow.Committed"/> steps lead up to the one that wins or
    /// pays, after which the game is closed.
    /// </summary>
    private sealed record Flow(string Name, Action<Device> Prepare, int Committed, IReadOnlyList<Action<GameDriver>> Steps);

    /// <summary>Runs every flow from a save at each of the levels, closed after each step; tells the faults found.</summary>
    public static List<string> Run(IEnumerable<int> levels, Action<string> report)
    {
        List<string> faults = [];
        foreach (var (level, flow) in levels.SelectMany(level => Flows(level).Select(flow => (level, flow))))
        {
            var whole = Ledger(flow, flow.Steps.Count);
            for (var kill = flow.Committed + 1; kill < flow.Steps.Count; kill++)
            {
                var left = Ledger(flow, kill);
                var differs = whole.Where(entry => left.GetValueOrDefault(entry.Key) != entry.Value)
                    .Select(entry => $"{entry.Key} {left.GetValueOrDefault(entry.Key)} where the whole flow leaves {entry.Value}")
                    .ToList();
                report($"{flow.Name} at level {level}, closed after step {kill} of {flow.Steps.Count}: "
                    + (differs.Count == 0 ? "as the whole flow" : string.Join("; ", differs)));
                faults.AddRange(differs.Select(fault => $"{flow.Name} at level {level}, closed after step {kill}: {fault}"));
            }
        }
        return faults;
    }

    /// <summary>Plays the first steps of the flow, closes the game, starts it again and settles what it owes; reads the saves.</summary>
    private static Dictionary<string, string> Ledger(Flow flow, int steps)
    {
        using var device = new Device().GiveBoostersMet();
        flow.Prepare(device);
        device.PlayAndKill(game =>
        {
            foreach (var step in flow.Steps.Take(steps))
                step(game);
        });
        var ledger = new Dictionary<string, string>();
        device.Play(game =>
        {
            PayWhatIsOwed(game);
            var league = Services.Get<LeaderboardsService>().LeaderboardData;
            var save = game.Save;
            ledger["level"] = Number(save.Level);
            ledger["coins"] = Number(save.Coins);
            ledger["threads"] = Number(save.Threads);
            ledger["receipts"] = string.Join(" ", save.Receipts);
            ledger["piggy bank"] = Number(save.PiggyBankCoins);
            ledger["piggy payout"] = Number(save.PiggyBankPayout);
            ledger["trophies"] = Number(league.LocalLeaguePlayerRecord.ScoreNum);
            ledger["league"] = Number(league.CurrentLeague);
            ledger["boosters"] = string.Join(" ", save.Boosters.Select(booster => $"{booster.Type}:{booster.Count}"));
            ledger["lives"] = Number(Services.Get<LivesService>().GetCurrentLivesCount());
        });
        return ledger;

        static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>What a player does at the next start: taps through whatever the game brings back to pay, and puts the rest away.</summary>
    private static void PayWhatIsOwed(GameDriver game)
    {
        game.RunFor(SettleSeconds);
        for (var turn = 0; turn < OwedTurns && UI.Controller.GetCurrentPopup() is { } popup && popup.IsShowed(); turn++)
        {
            switch (popup)
            {
                case PiggyBankOpenUI:
                    game.RunFor(ContinueLockSeconds + 0.1f);
                    game.Click<PiggyBankOpenUI>("Continue");
                    break;
                case LeaderboardsResultPopupUI:
                    game.Click<LeaderboardsResultPopupUI>("Continue");
                    break;
                case LeaderboardsPromotionPopupUI:
                    game.Click<LeaderboardsPromotionPopupUI>("Close");
                    break;
                case RewardPopupUI:
                    game.Click<RewardPopupUI>("Continue");
                    break;
                default:
                    UI.Controller.HideCurrentPopup();
                    break;
            }
            game.RunFor(SettleSeconds);
        }
        game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf, description: "the rewards have flown in");
    }

    private static IEnumerable<Flow> Flows(int level)
    {
        yield return new Flow("a victory", device => device.GiveSave(save => save.Level = level), 1,
        [
            game => game.PutAwayPopups(),
            game =>
            {
                game.StartBoard();
                game.WinLevel();
                game.WaitFor<VictoryUI>();
            },
            game =>
            {
                var victory = game.WaitFor<VictoryUI>();
                game.Click<VictoryUI>("Next");
                if (victory.IsLeaderboardUnlocked)
                    game.RunUntil(() => victory.IsShowLeaderboard, description: "the win has been counted into the league");
            },
            game => game.Click<VictoryUI>("Next"),
            game => game.RunFor(SettleSeconds),
        ]);

        yield return new Flow("a piggy bank's break", device => device.GiveSave(save => (save.Level, save.PiggyBankCoins) = (level, 600)), 3,
        [
            game => game.PutAwayPopups(),
            game =>
            {
                game.Click<MainMenuUI>("PiggyBankTile");
                game.WaitFor<PiggyBankUI>();
            },
            game => game.Click<PiggyBankUI>("Break"),
            game =>
            {
                game.Pay();
                game.WaitFor<PiggyBankOpenUI>();
            },
            game =>
            {
                game.RunFor(ContinueLockSeconds + 0.1f);
                game.Click<PiggyBankOpenUI>("Continue");
            },
            game =>
            {
                game.RunFor(ContinueLockSeconds + 0.1f);
                game.Click<PiggyBankOpenUI>("Continue");
            },
            game => game.RunFor(SettleSeconds),
        ]);

        yield return new Flow("the daily gift", device => device.GiveSave(save => (save.Level, save.Tutorials) = (level, ["WINSTREAK_INTRO"])), 1,
        [
            game =>
            {
                game.PutAwayPopups();
                game.Click<MenuButtonsPanelUI>("Shop");
                game.WaitFor<ShopPopupUI>();
            },
            game =>
            {
                game.Click<ShopPopupUI>("Claim");
                game.WaitFor<RewardPopupUI>();
            },
            game => game.Click<RewardPopupUI>("Continue"),
            game => game.RunFor(SettleSeconds),
        ]);

        yield return new Flow("a league's gift", device => device.GiveSave(save => save.Level = Math.Clamp(level, LeagueOpenLevel, Levels)), 1,
        [
            game =>
            {
                game.RunUntil(() => Services.Get<LeaderboardsService>().LeaderboardData.CurrentLeague == 0, description: "the first league has been joined");
                game.OpenLeagues();
            },
            game =>
            {
                game.Click(game.Panel<LeaderboardsPopupUI>().Roadmap.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Medal"));
                game.WaitFor<RewardPopupUI>();
            },
            game => game.Click<RewardPopupUI>("Continue"),
            game => game.RunFor(SettleSeconds),
        ]);

        yield return new Flow("a league's end with a promotion", device => PromoteAtTheWeeksEnd(device, level), 0,
        [
            game => game.WaitFor<LeaderboardsResultPopupUI>(),
            game =>
            {
                game.RunFor(1);
                game.Click<LeaderboardsResultPopupUI>("Continue");
                game.WaitFor<LeaderboardsPromotionPopupUI>();
            },
            game => game.Click<LeaderboardsPromotionPopupUI>("Close"),
            game => game.RunFor(SettleSeconds),
        ]);
    }

    /// <summary>A week won at the top of the first league, over by the next start.</summary>
    private static void PromoteAtTheWeeksEnd(Device device, int level)
    {
        device.GiveSave(save => save.Level = Math.Clamp(level, LeagueOpenLevel, Levels));
        device.Play(game =>
        {
            var league = Services.Get<LeaderboardsService>();
            game.RunUntil(() => league.LeaderboardData.CurrentLeague == 0, description: "the first league has been joined");
            for (var win = 0; win < TrophiesForPromotion; win++)
                league.OnVictoryScreenNext(league.TrophiesPerLevel, 0);
        });
        device.Advance(Week);
    }
}
