namespace Zelvo.UI;

/// <summary>
/// What the victory screen needs of the league's leaderboard, which the league's views supply. Until they do, the screen
/// counts no trophies into a row.
/// </summary>
public interface IVictoryLeaderboard
{
    /// <summary>Still appearing.</summary>
    bool IsShowing { get; }

    bool IsSnapping { get; }

    /// <summary>The player's row, or none when the player has no row yet.</summary>
    IVictoryLeaderboardRow? FindPlayerRow();

    void SnapTo(IVictoryLeaderboardRow row);

    void Sort(Action onSorted);

    /// <summary>Where the list scrolls, from 0 at the bottom of its range to 1 at the top.</summary>
    void SetScroll(float normalized);

    /// <summary>Lets the player scroll the list, or not; it stays where it is either way.</summary>
    void EnableScroll(bool enabled);
}

public interface IVictoryLeaderboardRow
{
    /// <summary>Where a flying trophy lands.</summary>
    UiNode TrophyIcon { get; }

    /// <summary>Counts trophies into the row; the place it shows follows them at once, before any sort moves it.</summary>
    void AddScore(int trophies);
}
