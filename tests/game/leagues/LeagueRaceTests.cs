namespace Loomzy.Game.Tests.Leagues;

/// <summary>The bots' race, in which a strong bot overtakes a player who has led the table for a while.</summary>
public sealed class LeagueRaceTests
{
    private const int MostWins = 400;
    private static readonly TimeSpan Away = TimeSpan.FromDays(2);

    [Fact]
    public void A_bot_that_the_hours_carried_past_the_leading_player_is_never_pulled_back_by_the_race()
    {
        using var device = new Device().GiveBoostersMet().GiveSave(save => save.Level = 10);
        device.Play(game =>
        {
            var league = Services.Get<LeaderboardsService>();
            game.RunUntil(() => league.LeaderboardData.CurrentLeague == 0, description: "the first league has been joined");
            for (var win = 0; win < MostWins && !IsFirst(); win++)
                league.OnVictoryScreenNext(league.TrophiesPerLevel, 0);
            Assert.True(IsFirst());
            // The listing marks when the player took the lead.
            game.OpenLeagues();
        });

        // Away for two days of the same week, the bots have gone on scoring: the best has passed the player by more than a lead.
        device.Advance(Away);
        device.Play(game => game.RunFor(5));

        var bots = device.ReadStorage<LeaderboardsStorage>().Data.MockLeaderboard!.Players.Where(player => player.Number > 0);
        Assert.All(bots, bot => Assert.True(bot.ExtraScore >= 0, $"{bot.Name} has {bot.ExtraScore} beside its hours"));
        // A save that the game would have to bring into range at the next start logs it as an error, which fails the run.
        device.Play(game => game.RunFor(1));
    }

    private static bool IsFirst()
    {
        var mock = Storages.Get<LeaderboardsStorage>().Data.MockLeaderboard!;
        return LeaderboardsService.GetSorted(mock.Players)[0].Number == 0;
    }
}
