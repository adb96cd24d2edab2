/*
 * Starts the game against a server that fails in one of five ways and requires it to boot in
 * bounded time, stay off the cloud and keep playing on the local save. The fault names select the
 * server in the switch and also decide which log entry is expected.
 */
namespace Loomzy.Game.Tests;

public sealed class BrokenServerTests
{
    public static TheoryData<string> Faults => ["refuses", "answers 500", "answers garbage", "answers an error without a body", "never answers"];

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_game_starts_and_plays_on_its_local_saves_when_the_server(string fault)
    {
        // The "refuses" case falls through to null, and the device then gets an address from
        // Refusing.
        using var server = fault switch
        {
            "answers 500" => BrokenServer.Answering(500, "Internal trouble"),
            "answers garbage" => BrokenServer.Answering(200, "<html>{{ not what you asked"),
            "answers an error without a body" => BrokenServer.Answering(404, ""),
            "never answers" => BrokenServer.Silent(),
            _ => null,
        };
        using var device = new Device
        {
            Server = server?.Address ?? BrokenServer.Refusing(),
            WaitsForBoot = false,
            ServerPatience = TimeSpan.FromSeconds(1),
        };
        device.ExpectedErrors.Add("CloudSDK Sign-in failed.");
        device.GiveSave(save => save.Level = 12).GiveBoostersMet();
        device.Play(game =>
        {
            var splashShown = game.Clock.GetUtcNow();
            game.WaitForBoot();
            // The wait is measured on the game's clock, not in real time.
            Assert.InRange(game.Clock.GetUtcNow() - splashShown, TimeSpan.Zero, TimeSpan.FromSeconds(13));
            Assert.False(game.Cloud.IsInitialized);
            // A server that never answers has not yet ended the sign-in when the game goes on without it.
            if (fault != "never answers")
            {
                Assert.Contains(
                    game.LogEntries, entry => entry.Message.StartsWith("CloudSDK Sign-in failed. No account could be made"));
            }
            Assert.Equal(12, game.Save.Level);

            // Saving while the cloud is down, then running two seconds, gives a failing upload the
            // chance to disturb play before the win takes level 12 to 13.
            Storages.Save<GameStorage>();
            game.RunFor(2);
            game.StartBoard();
            game.WinLevel();
            Assert.Equal(13, game.Save.Level);
        });
    }
}
