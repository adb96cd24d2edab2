namespace Loomzy.Tools;

/// <summary>A save the monkey starts from: a new player, one in the middle of the game, and one late with everything running.</summary>
internal sealed record MonkeyStart(string Name, Func<int, Device> Create)
{
    private const int MiddleLevel = 12;
    private const int LateLevel = 40;

    public static readonly MonkeyStart[] All =
    [
        new("level 1", seed => new Device { Seed = seed }),
        new($"level {MiddleLevel} in the menu", seed => new Device { Seed = seed }.GiveSave(save =>
        {
            save.Level = MiddleLevel;
            save.Coins = 900;
        })),
        // The local server runs the leagues' listings and serves the offers that start the live events.
        new($"level {LateLevel} with leagues and live events", seed => new Device { Seed = seed, RunsLocalServer = true }.GiveSave(save =>
        {
            save.Level = LateLevel;
            save.Coins = 4000;
            save.Threads = 60;
            save.Boosters = [.. Enum.GetValues<BoosterType>().Select(Two)];
        })),
    ];

    private static BoostersService.BoosterSaveItem Two(BoosterType type) => new() { Type = type, Count = 2, Unlocked = true };
}
