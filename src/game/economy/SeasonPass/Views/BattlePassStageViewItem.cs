namespace Zelvo.UI.BattlePass;

/// <summary>One reward cell of a stage, free or premium, with its claim button and its look for each state.</summary>
public sealed partial class BattlePassStageViewItem(bool isPremium) : UIElement
{
    private const float ClaimedAlpha = 0.5f;

    private readonly List<BattlePassStageRewardView> _rewards = [];
    private ClipPlayer _player = null!;

    public BattlePassStageViewItem() : this(false)
    {
    }

    public event Action? OnClick;

    public bool IsPurchased { get; set; }

    public bool IsAvailable { get; set; }

    public bool IsClaimed { get; set; }

    public bool IsFree { get; set; }

    /// <summary>Where hints point.</summary>
    public UiNode TutorialRect => _face;

    private bool IsClaimable => IsAvailable && !IsClaimed && (IsFree || IsPurchased);

    public void SetRewards(IEnumerable<RewardDataSimple> rewards)
    {
        foreach (var reward in rewards)
        {
            _content.Add(Part(new BattlePassStageRewardView(), out var view));
            view.Init(reward);
            _rewards.Add(view);
        }
    }

    public void UpdateView()
    {
        var claimable = IsClaimable;
        // The cell fades once claimed; its tick stays whole on top, so that the claimed ones read at a glance.
        _face.Alpha = _content.Alpha = IsClaimed ? ClaimedAlpha : 1;
        _claimRibbon.SetActive(claimable);
        _button.Interactable = !IsClaimed;
        _lockedIcon.SetActive(!IsClaimed && (!claimable || !IsPurchased));
        _checkMark.SetActive(IsClaimed);
        _face.Look = IsClaimed ? ClaimedFelt : claimable ? ClaimFelt : DefaultFelt;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _player = Rect.Attach(new ClipPlayer());
        _button.OnClick += OnButtonClick;
    }

    private void OnButtonClick()
    {
        if (IsClaimed)
        {
            return;
        }

        _player.Stop();
        _player.Play(_press);
        OnClick?.Invoke();
    }
}
