/*
 * Keeps two readings of the keys, the previous and the current one, so that a won key can be
 * animated from the old figure to the new. UpdateState shifts the readings and draws the previous
 * one; if points were won it sends a key flying, and OnPointLanded moves the bar and calls
 * UpdateState again, which brings the drawn figure up to date. Game events for a claim, a premium
 * activation and the menu's showing start the same refresh, and a one-second loop keeps the
 * countdown going.
 */
namespace Zelvo.UI;

/// <summary>The season pass tile on the main menu: its countdown, the keys toward the next stage, and a key flying in after a win.</summary>
public sealed partial class BattlePassButton : BaseUI
{
    private const float FillSeconds = 0.25f;

    /// <summary>
    /// All four start at -1, which marks that no reading has been taken yet.
    /// </summary>
    private int _lastKeys = -1;
    private int _lastTargetKeys = -1;
    private int _currentKeys = -1;
    private int _targetKeys = -1;
    private Tween? _loop;

    public event Action? OnClick;

    private static BattlePassService Pass => Services.Get<BattlePassService>();

    /// <summary>
    /// Counts within the next stage, not over the season: with 37 keys in all, 30 of them used up
    /// by the stages passed and 10 needed for the next, it gives 7 of 10. Once all stages are
    /// passed the bank's own figures take over.
    /// </summary>
    public static void GetKeys(out int currentKeys, out int targetKeys)
    {
        if (Pass.IsStagesPassed)
        {
            (currentKeys, targetKeys) = (Pass.BankCurrentKeys, Pass.BankTargetKeys);
            return;
        }

        targetKeys = Pass.Stages[Pass.NextStage].Keys;
        currentKeys = Math.Clamp(Pass.Keys - Pass.GetKeysCount(Pass.Stage), 0, targetKeys);
    }

    public void UpdateState()
    {
        if (!Pass.IsActive)
        {
            return;
        }

        // The first reading serves as both previous and current, so the tile opens on the true
        // figure instead of -1.
        GetKeys(out var current, out var target);
        (_lastKeys, _lastTargetKeys) = _currentKeys < 0 ? (current, target) : (_currentKeys, _targetKeys);
        (_currentKeys, _targetKeys) = (current, target);
        if (Pass.CheckUserGotPointsAndReset())
        {
            Services.Get<WalletService>().AnimateRewardsFly(
                WalletType.BattlePassPoint, 1, _spawnRect, Rect, 1, OnPointLanded, spread: 1, extraDelay: 0.2f);
        }
        else
        {
            // Reached only when no key is flying; otherwise the claim tag waits for the refresh
            // after the landing.
            var goods = Pass.HasGoodsToClaim();
            _collect.SetActive(goods);
            _timer.SetActive(!goods);
        }

        _countText.Text = $"{_lastKeys}/{_lastTargetKeys}";
        _fill.FillAmount = Map((float)_lastKeys / Math.Max(_lastTargetKeys, 1));
        UpdateTimer();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.OnClick += () => OnClick?.Invoke();
        GameEvents.OnBattlePassPremiumActivated += UpdateState;
        GameEvents.OnBattlePassClaim += UpdateState;
        GameEvents.OnScreenMenuShowed += UpdateState;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Stopping the earlier loop keeps a tile that is enabled again from running two.
        _loop?.Stop();
        _loop = this.TweenEverySecond(UpdateTimer);
    }

    /// <summary>
    /// Squeezes the share into the range 0.1 to 0.9 of the bar: 0 gives 0.1, a half stays 0.5 and 1
    /// gives 0.9.
    /// </summary>
    private static float Map(float share) => 0.1f + (0.8f * share);

    private void UpdateTimer()
    {
        if (Pass.IsActive)
        {
            _timerText.Text = UIHelper.FormateTimeDominateDouble(Pass.RemainingTime);
        }
    }

    private void OnPointLanded()
    {
        var from = (float)_lastKeys / Math.Max(_lastTargetKeys, 1);
        // The key that completes a stage, such as 9 of 10, first shows 10/10 for a moment;
        // refreshing at once would jump straight to the count of the following stage.
        if (_lastKeys == _lastTargetKeys - 1)
        {
            this.TweenSequence(
                this.TweenTo01(FillSeconds, t => _fill.FillAmount = Map(from + (Math.Clamp(t, 0, 1) * (0.9f - from)))),
                this.TweenCallback(() => _countText.Text = $"{_lastTargetKeys}/{_lastTargetKeys}"),
                this.TweenDelay(FillSeconds),
                this.TweenCallback(() =>
                {
                    UpdateState();
                    _burst.Play(_burstClip);
                }));
            return;
        }

        var to = (float)_currentKeys / Math.Max(_targetKeys, 1);
        this.TweenTo01(FillSeconds, t => _fill.FillAmount = Map(from + (Math.Clamp(t, 0, 1) * (to - from)))).OnComplete(UpdateState);
    }
}
