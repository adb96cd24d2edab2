/*
 * Checks that the ledger tells progress apart, feature by feature. LedgerOf plays a game on a
 * fresh device and reads its ledger, a text for each named line. The test does this twice, once on
 * the plain save and once after FurtherIn has moved one feature on, and compares only that
 * feature's line.
 */
namespace Loomzy.Tools.Tests;

public sealed class LedgerTests
{
    private const int Level = 30;

    // A game that got further in one feature than another reads differently in that feature's line: a kill that loses the
    // step or pays it twice is seen there.
    [Theory]
    [InlineData("levels race")]
    [InlineData("progression chain")]
    [InlineData("daily gift")]
    [InlineData("lucky wheel")]
    [InlineData("build")]
    [InlineData("tutorials")]
    public void A_feature_gone_a_step_further_reads_differently_in_its_line(string line)
    {
        var before = LedgerOf(_ => { });
        var after = LedgerOf(device => FurtherIn(line, device));

        // A name the ledger lacks throws here on the lookup, so a renamed line cannot pass
        // unnoticed.
        Assert.NotEqual(before[line], after[line]);
    }

    private static void FurtherIn(string line, Device device)
    {
        switch (line)
        {
            case "levels race":
                device.GiveStorage<LevelsRaceStorage>(race => race.Data.Attempts++);
                break;
            case "progression chain":
                device.GiveStorage<ProgressionRewardsStorage>(chain => chain.Data.ProgressionRewardsCycle++);
                break;
            case "daily gift":
                device.GiveSave(save => save.DailyGiftIndex++);
                break;
            case "lucky wheel":
                device.GiveSave(save => save.LuckyWheelWins++);
                break;
            case "build":
                device.GiveSave(save => save.CurrentLocationSpend += 10);
                break;
            // Takes "tutorials" and any name without a case of its own, so a new feature in the
            // theory needs its case above.
            default:
                device.GiveSave(save => save.Tutorials.Add("WINSTREAK_CELL"));
                break;
        }
    }

    private static Dictionary<string, string> LedgerOf(Action<Device> change)
    {
        // Both ledgers start from this same save, so a difference comes from the change alone. The
        // change is made before Play, so the game starts with it.
        using var device = new Device().GiveSave(save => (save.Level, save.Tutorials) = (Level, ["WINSTREAK_INTRO"]));
        change(device);
        Dictionary<string, string> ledger = [];
        device.Play(game => ledger = Ledger.Read(game));
        return ledger;
    }
}
