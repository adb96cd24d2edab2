using System.Collections.Concurrent;
using Zelvo.UI.BattlePass;
using Zelvo.UI.Leaderboards;

namespace Loomzy.Tools;

/// <summary>
/// Kills the game between the steps of the flows that grant in steps (a victory and its two Nexts, a piggy bank's break, a
/// league's result and promotion, a league's gift, the daily gift, a purchase in the shop and in a level, a gold spin of the
/// lucky wheel, a season pass's claim and its bank, a season's end, a levels race's prize, a revive bought for coins), starts
/// it again on the same folder, lets it finish what it owes, and holds the saves to the ledger of the same flow played through
/// without a break: every coin, thread, trophy and receipt once, nothing lost and nothing paid twice, and every feature's
/// progress (the levels race, the progression chain, the daily gift and its wait, the lucky wheel, the build, the tutorials)
/// as far on. A game closed before the step that pays must leave what its first step, which opens the flow and pays nothing,
/// leaves.
/// </summary>
internal static partial class FlowKills
{
    private const int LeagueOpenLevel = 6;
    private const int TrophiesForPromotion = 80;
    private const int Levels = 60;
    private const int ContinueLockSeconds = 2;
    private const int OwedTurns = 12;
    private const float SettleSeconds = 1.5f;
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <summary>Each run is a game of its own, in its own copy of the assemblies; half the cores leave room for the rest.</summary>
    private static readonly int RunsAtOnce = Math.Max(Environment.ProcessorCount / 2, 1);

    /// <summary>
    /// A flow: how its folder is made, and its steps. The first <see cref="Flow.Committed"/> steps lead up to the one that wins or
    /// pays, after which the game is closed.
    /// </summary>
    private sealed record Flow(string Name, Action<Device> Prepare, int Committed, IReadOnlyList<Action<GameDriver>> Steps);

    /// <summary>A flow from a save at one level, played for its first <see cref="Steps"/> steps before the game is closed.</summary>
    private sealed record Cut(int Level, int FlowIndex, Flow Flow, int Steps);

    /// <summary>What a run of the flows checked, and the faults it found.</summary>
    /// <param name="Cuts">The flows, each at one level, closed after one of its steps and started again.</param>
    public sealed record Result(int Flows, int Cuts, List<string> Faults);

    /// <summary>Runs every flow from a save at each of the levels, closed after each step; tells the faults found.</summary>
    /// <param name="named">Only the flows whose name holds this text; all of them when it is empty. A text that names no flow
    /// is a fault: nothing would be checked.</param>
    public static Result Run(IEnumerable<int> levels, string named, Action<string> report)
    {
        var flows = levels.SelectMany(level => Flows(level).Select((flow, index) => (level, index, flow)))
            .Where(entry => entry.flow.Name.Contains(named, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (flows.Count == 0)
            return new Result(0, 0, [$"no flow's name holds \"{named}\"; the flows are {string.Join(", ", Flows(MenuLevel).Select(flow => $"\"{flow.Name}\""))}"]);
        var cuts = flows.SelectMany(entry => Enumerable.Range(1, entry.flow.Steps.Count)
                .Where(steps => steps >= FirstKill(entry.flow) || steps == 1 && entry.flow.Committed > 1)
                .Select(steps => new Cut(entry.level, entry.index, entry.flow, steps)))
            .ToList();
        var ledgers = new ConcurrentDictionary<(int, int, int), Dictionary<string, string>>();
        Parallel.ForEach(cuts, new ParallelOptions { MaxDegreeOfParallelism = RunsAtOnce },
            cut => ledgers[(cut.Level, cut.FlowIndex, cut.Steps)] = LedgerAfter(cut.Flow, cut.Steps));

        List<string> faults = [];
        foreach (var (level, index, flow) in flows)
        {
            var opened = ledgers.GetValueOrDefault((level, index, 1), []);
            var whole = ledgers[(level, index, flow.Steps.Count)];
            for (var kill = FirstKill(flow); kill < flow.Steps.Count; kill++)
            {
                var paid = kill > flow.Committed;
                var expected = paid ? whole : opened;
                var left = ledgers[(level, index, kill)];
                var differs = expected.Where(entry => left.GetValueOrDefault(entry.Key) != entry.Value)
                    .Select(entry => $"{entry.Key} {left.GetValueOrDefault(entry.Key)} where "
                        + $"{(paid ? "the whole flow" : "its first step")} leaves {entry.Value}")
                    .ToList();
                report($"{flow.Name} at level {level}, closed after step {kill} of {flow.Steps.Count}: "
                    + (differs.Count > 0 ? string.Join("; ", differs) : paid ? "as the whole flow" : "nothing paid, as after its first step"));
                faults.AddRange(differs.Select(fault => $"{flow.Name} at level {level}, closed after step {kill}: {fault}"));
            }
        }
        return new Result(flows.Count, cuts.Count, faults);
    }

    /// <summary>The game is closed from the second step on; a flow that pays in its first, from the first.</summary>
    private static int FirstKill(Flow flow) => flow.Committed == 0 ? 1 : 2;

    /// <summary>Plays the first steps of the flow, closes the game, starts it again and settles what it owes; reads the saves.</summary>
    private static Dictionary<string, string> LedgerAfter(Flow flow, int steps)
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
            ledger = Ledger.Read(game);
        });
        return ledger;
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
                case BattlePassEndRewardsPopupUI:
                    game.Click<BattlePassEndRewardsPopupUI>("Collect");
                    break;
                default:
                    UI.Controller.HideCurrentPopup();
                    break;
            }
            game.RunFor(SettleSeconds);
        }
        game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf, description: "the rewards have flown in");
    }
}
