using System.Globalization;
using Loomzy.TestHost;

namespace Loomzy.Tools;

/// <summary>How one level fared: its breaches, and the bot's games.</summary>
internal sealed class LevelReport
{
    /// <summary>About what a player spends on a tap, looking included.</summary>
    private const float SecondsPerTap = 1.6f;

    private LevelReport(OrderedLevel level) => Level = level;

    public OrderedLevel Level { get; }

    public List<string> Breaches { get; } = [];

    public int Games { get; private set; }

    public int Wins { get; private set; }

    public int Stuck { get; private set; }

    public int Stages { get; private set; }

    /// <summary>The taps of the games won.</summary>
    public List<int> WinningTaps { get; } = [];

    /// <summary>The stage, from 1, in which each lost game ended.</summary>
    public List<int> LostInStage { get; } = [];

    public string Line
    {
        get
        {
            var taps = WinningTaps.Count > 0 ? WinningTaps.Average() : 0;
            var minutes = taps * SecondsPerTap / 60;
            var lost = LostInStage.Count == 0 ? "" : $"  lost in stage {string.Join(",", LostInStage.CountBy(stage => stage).OrderBy(s => s.Key).Select(s => $"{s.Key}:{s.Value}"))}";
            return string.Create(CultureInfo.InvariantCulture, $"level {Level.Number,2}  {Level.Type,-9}  wins {Wins,2}/{Games,-2}  "
                + $"{(Games == 0 ? 0 : 100 * Wins / Games),3}%  stages {Stages}  taps {taps,3:0}  ~{minutes:0.0} min  "
                + $"stuck {Stuck}  {Level.File}{lost}");
        }
    }

    public IEnumerable<string> Failures =>
    [
        .. Breaches,
        .. Stuck > 0 ? [$"{Level.File}: {Stuck} of {Games} games had no move left with room in the deck"] : Array.Empty<string>(),
        .. Breaches.Count == 0 && Wins == 0 ? [$"{Level.File}: never won in {Games} games"] : Array.Empty<string>(),
    ];

    public static LevelReport Play(OrderedLevel level, int games, bool untilWon, string? sheetFolder)
    {
        var report = new LevelReport(level);
        List<string> breaches = [];
        List<int> winningTaps = [];
        List<int> lostIn = [];
        var (played, wins, stuck, stages) = (0, 0, 0, 0);
        using var device = new Device { Seed = level.Number };

        // The streak's bonus place would make a level look easier than it is.
        device.GiveRemoteConfig($$"""{ "Winstreak": { "LevelEnabled": {{int.MaxValue}} } }""");
        device.Play(game =>
        {
            var asset = LevelUtils.GetLevelAssetByIndex(level.Number);
            stages = asset.Stages.Length;
            var config = Configs.Get<GameConfig>();
            breaches.AddRange(LevelChecks.Check(level.File, asset, config.NewCoilsPalette, config.OldCoilsPalette).Select(b => $"{b}"));
            if (breaches.Count == 0 && sheetFolder is not null)
                BoardSheets.ShootStages(game, asset, level.Number, sheetFolder);
        });

        // Each deal is a fresh start for a player with no run of wins or losses, which would change the deck or the deal, and who
        // has seen the menu's one-off requests.
        for (; breaches.Count == 0 && played < games && !(untilWon && wins > 0); played++)
        {
            device.GiveSave(save => (save.WinStreak, save.AnalyticsWinStreak, save.LoseRate, save.RateUsShown) = (0, 0, 0, true));
            device.Play(game =>
            {
                Open(game, level.Number);
                var bot = new LevelBot(game);
                switch (bot.Play())
                {
                    case LevelBot.Outcome.Won:
                        wins++;
                        winningTaps.Add(bot.Taps);
                        if (game.DeckLetters + game.SideDeckLetters is [_, ..] left)
                            breaches.Add($"{level.File}: won with \"{left}\" left in the decks");
                        break;
                    case LevelBot.Outcome.Stuck:
                        stuck++;
                        lostIn.Add(bot.Stage);
                        break;
                    default:
                        lostIn.Add(bot.Stage);
                        break;
                }
            });
        }

        report.Breaches.AddRange(breaches);
        report.WinningTaps.AddRange(winningTaps);
        report.LostInStage.AddRange(lostIn);
        (report.Games, report.Wins, report.Stuck, report.Stages) = (played, wins, stuck, stages);
        return report;
    }

    /// <summary>Opens the level as the menu would, under its own number.</summary>
    public static void Open(GameDriver game, int number)
    {
        game.Save.Level = number;
        Services.Get<LevelsService>().LoadLevel(number, TransitionController.TransitionType.None);
        game.WaitForScene();
        game.RunUntil(() => GameController.Instance is { Interactable: true });
    }
}
