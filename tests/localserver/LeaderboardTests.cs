/*
 * Checks a board that no rules file describes, which comes into being with its first score. Scores
 * are written through the client by one account per device id, then listed around an owner or
 * deleted. Such a board keeps each owner's best score, unlike the league board, which adds.
 */
using Korvane;

namespace Loomzy.LocalServer.Tests;

public sealed class LeaderboardTests : ServerTest
{
    private const string Board = "weekly race";

    /// <summary>
    /// The window is centred on the owner and slides at the ends to stay full: with limit 3, rank 3
    /// gives 2 to 4, but rank 1 gives 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(50, 3, "1:50 2:40 3:30")]
    [InlineData(30, 3, "2:40 3:30 4:20")]
    [InlineData(10, 2, "4:20 5:10")]
    [InlineData(20, 9, "1:50 2:40 3:30 4:20 5:10")]
    public async Task ListingIsAWindowAroundTheOwner(int ownScore, int limit, string expected)
    {
        foreach (var score in new[] { 30, 10, 50, 20, 40 })
        {
            await Client.WriteLeaderboardRecordAsync(await Client.AuthenticateDeviceAsync($"pc{score}"), Board, score);
        }

        var owner = await Client.AuthenticateDeviceAsync($"pc{ownScore}");
        var list = await Client.ListLeaderboardRecordsAroundOwnerAsync(owner, Board, owner.UserId, limit: limit);

        Assert.Equal(expected, string.Join(' ', list.Records.Select(record => $"{record.RankNum}:{record.ScoreNum}")));
        Assert.Equal(ownScore, Assert.Single(list.OwnerRecords).ScoreNum);
    }

    [Fact]
    public async Task BestScoreIsKeptUntilItsOwnerDeletesIt()
    {
        var session = await Client.AuthenticateDeviceAsync("pc");
        await Client.WriteLeaderboardRecordAsync(await Client.AuthenticateDeviceAsync("other"), Board, 1);
        await Client.WriteLeaderboardRecordAsync(session, Board, 5);
        await Client.WriteLeaderboardRecordAsync(session, Board, 5, subScore: 2);
        var record = (await Client.WriteLeaderboardRecordAsync(session, Board, 4, subScore: 9))!;
        // 5/0 gives way to 5/2 on the subscore, and 4/9 loses because the score is compared first.
        // The losing write still counts, hence 3.
        Assert.Equal((5L, 2L, 3), (record.ScoreNum, record.SubscoreNum, record.NumScore));

        await Client.DeleteLeaderboardRecordAsync(session, Board);

        // The other player's record is still there, but without a record of the owner's there is
        // nothing to centre on.
        Assert.Empty((await Client.ListLeaderboardRecordsAroundOwnerAsync(session, Board, session.UserId)).Records);
        var board = Assert.Single(await Client.ListLeaderboardsAsync(session));
        Assert.Equal(Board, board.Name);
        Assert.NotNull(board.ResetSettings);
        Assert.Empty(board.Leagues!);
    }
}
