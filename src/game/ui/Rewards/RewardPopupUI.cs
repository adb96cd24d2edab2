namespace Zelvo.UI;

/// <summary>
/// Presents rewards and, on Continue, grants them as they fly off one by one. Whoever fills it has already recorded them as
/// claimed, so what has not flown when it is hidden, refilled or the game quits is granted, or shown, there and then.
/// </summary>
public partial class RewardPopupUI : PopupUI
{
    private const float SecondsBetweenRewards = 0.25f;

    private readonly List<RewardDataInstance> _rewards = [];
    private ZButton _continueButton = null!;
    private Action? _callback;
    private string _rewardReason = "";
    private bool _applyReward = true;
    private int _flownCount;
    private Routine? _rewardRoutine;

    private static WalletService Wallet => Services.Get<WalletService>();

    public virtual void InitReward(RewardDataSimple reward, Action? callback, string reason, bool applyReward = true) =>
        InitReward([reward.ToRewardData()], callback, reason, applyReward);

    public virtual void InitReward(IEnumerable<RewardDataSimple> rewards, Action? callback, string reason, bool applyReward = true) =>
        InitReward([.. rewards.Select(reward => reward.ToRewardData())], callback, reason, applyReward);

    public virtual void InitReward(RewardData reward, Action? callback, string reason, bool applyReward = true) =>
        InitReward([reward], callback, reason, applyReward);

    /// <param name="callback">Runs after the last reward has set off.</param>
    /// <param name="applyReward">False for rewards that have been granted already, and are only shown.</param>
    public virtual void InitReward(IReadOnlyList<RewardData> rewards, Action? callback, string reason, bool applyReward = true)
    {
        Settle();
        _rewards.ForEach(view => view.Node.Destroy());
        _rewards.Clear();
        foreach (var reward in rewards)
        {
            var view = AddRewardView(_rewards.Count, rewards.Count);
            view.Init(reward);
            _rewards.Add(view);
        }

        _flownCount = 0;
        _callback = callback;
        _rewardReason = reason;
        _applyReward = applyReward;
        _continueButton.Interactable = true;
        GameEvents.OnRewardPopupRewardShowed.Invoke();
    }

    protected override void Subscribe()
    {
        _continueButton.OnClick += OnContinue;
        App.Quitting += Settle;
    }

    protected override void Unsubscribe()
    {
        _continueButton.OnClick -= OnContinue;
        App.Quitting -= Settle;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _continueButton.Node.SetActive(true);
    }

    protected override void OnHidden()
    {
        Settle();
        base.OnHidden();
    }

    private void OnContinue()
    {
        _continueButton.Interactable = false;
        _rewardRoutine?.Stop();
        _rewardRoutine = StartRoutine(FlyRewards());
    }

    private IEnumerable<Wait> FlyRewards()
    {
        while (_flownCount < _rewards.Count)
        {
            var view = _rewards[_flownCount++];
            Wallet.AnimateReward(view.Data, view.GetImageRect(), _rewardReason, _applyReward);
            yield return Wait.Seconds(SecondsBetweenRewards);
        }

        _callback?.Invoke();
        GameEvents.OnRewardPopupRewardClaimed.Invoke();
        Hide(animated: false);
    }

    /// <summary>
    /// Ends the presentation. With no flight to move the counters, what is still owed is granted aloud, and what was granted
    /// already is shown on them.
    /// </summary>
    private void Settle()
    {
        _rewardRoutine?.Stop();
        while (_flownCount < _rewards.Count)
        {
            var reward = _rewards[_flownCount++].Data;
            if (_applyReward)
                Wallet.ApplyReward(reward, silent: false, _rewardReason);
            else
                Wallet.ShowHeld(reward);
        }
    }
}
