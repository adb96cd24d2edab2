namespace Loomzy.Ui;

// The two routines of the screen: counting the level's trophies into the league, and paying out on the way to what is next.
partial class VictoryUI
{
    private IEnumerable<Wait> LeaderboardSequence()
    {
        Leaderboard.SetScroll(0);
        screenAnimation.Play(ShowLeaderboardClip);
        _onlyNextContainer.SetActive(false);
        _nextAndMultiplyContainer.SetActive(true);
        yield return Wait.Seconds(screenAnimation[ShowLeaderboardClip].Length);

        _leaderboardPanel.SetActive(true);
        if (!isAdRequested)
            EnableNextButton(true);
        yield return Wait.While(() => Leaderboard.IsShowing);

        // A player without a row yet has nothing to count into: the trophies are booked all the same.
        var row = Leaderboard.FindPlayerRow();
        if (row is not null && !isAdRequested)
            AnimateTrophies(TrophiesPerLevel, row);
        yield return Wait.Seconds(TrophySeconds);

        if (isAdRequested)
            yield break;
        row?.AddScore(TrophiesPerLevel);
        yield return Wait.Seconds(ScoreSeconds);

        earnedDefaultReward = true;
        yield return Wait.For(Sorted());
        isShowLeaderboard = true;
        // An ad asked for meanwhile runs its own reward, which leaves the screen: the buttons stay as it left them.
        if (!isAdRequested)
            EnableNextButton(true);
        // The sort left the player's row in the middle, among its neighbours.
        Leaderboard.EnableScroll(true);
    }

    private IEnumerable<Wait> RewardRoutine(int multiplier)
    {
        yield return Wait.Frame;
        if (multiplier < 2 || !IsLeaderboardUnlocked)
        {
            yield return Wait.For(FlyCoins());
            var closed = false;
            ReleaseMethods.ShowInterstitial(ReleaseMethods.NextLevelPlace, () => closed = true, transition: true);
            yield return Wait.Until(() => closed);
            OnNext?.Invoke(TrophiesPerLevel, 0);
            ContinueGame();
            yield break;
        }

        yield return Wait.Seconds(BeforeExtraTrophies);
        var row = Leaderboard.FindPlayerRow();
        yield return Wait.While(() => Leaderboard.IsShowing);
        if (row is not null && !Leaderboard.IsSnapping)
        {
            Leaderboard.SnapTo(row);
            yield return Wait.While(() => Leaderboard.IsSnapping);
        }

        var reward = TrophiesPerLevel;
        var extraReward = reward * multiplier - reward;
        for (var count = earnedDefaultReward ? extraReward : reward * multiplier; count > 0; count--)
        {
            if (row is not null)
                AnimateTrophies(1, row);
            yield return Wait.Seconds(TrophySeconds);
            row?.AddScore(1);
        }

        yield return Wait.Seconds(ScoreSeconds);
        yield return Wait.For(Sorted());
        Leaderboard.EnableScroll(true);
        yield return Wait.For(FlyCoins());
        if (!manualContinueGame)
        {
            OnNext?.Invoke(reward, extraReward);
            ContinueGame();
        }
    }

    private IEnumerable<Wait> Sorted()
    {
        var sorted = false;
        Leaderboard.Sort(() => sorted = true);
        yield return Wait.Until(() => sorted);
    }

    // The wallet booked the coins when the level was won; the counter catches up as they land.
    private IEnumerable<Wait> FlyCoins()
    {
        var coins = Wallet.InLevelRewards.GetValueOrDefault(WalletType.Coins);
        if (coins <= 0)
            yield break;
        Wallet.AnimateReward(RewardData.Of(WalletType.Coins, coins), _coinsRewardIcon, VictoryReason, applyReward: false);
        yield return Wait.Seconds(CoinsFlightSeconds);
    }
}
