namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>The wheel's tile on the menu: how many wins there are toward the next spin, with a point flying in for each new one.</summary>
public sealed partial class LuckyWheelButton : Entity
{
    private const float RewardShowDelay = 1;

    private ZButton _button = null!;
    private UiNode _wheelContainer = null!;
    private UiNode _rewardSpawnRect = null!;
    private UiText _progressText = null!;
    private UiImage _progressImage = null!;
    private TooltipItem _infoTooltip = null!;
    private ClipPlayer _animator = null!;

    private static LuckyWheelService Wheel => Services.Get<LuckyWheelService>();

    public void OnButtonClicked()
    {
        if (_infoTooltip.IsShowed() && Configs.Get<GameConfig>().IsDebug)
            UI.Controller.ShowPopup<LuckyWheelPopupUI>();
        _infoTooltip.ShowTooltip();
    }

    /// <summary>Shows the wins toward the next spin; a win the last level added flies in as a point before it is counted.</summary>
    public void UpdateState()
    {
        _infoTooltip.Hide();
        var (wins, target) = (Wheel.GetWheelWinsCount(), Wheel.GetTargetWheelWinsCount());
        var fresh = Services.Get<WalletService>().GetLastLevelRewardCount(WalletType.LuckyWheelWins, clear: true);
        if (!UI.Controller.IsAnyPopupShowed() && Wheel.IsWheelAvailable() && wins > 0 && wins < target && fresh > 0)
        {
            Services.Get<WalletService>().AnimateRewardsFly(
                WalletType.LuckyWheelWins, fresh, _rewardSpawnRect, Rect, fresh, OnPointLanded, extraDelay: RewardShowDelay,
                spread: 1);
            Show(wins - fresh, target);
            return;
        }
        Show(wins, target);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.OnClick += OnButtonClicked;
        GameEvents.OnLuckyWheelReseted += UpdateState;
        GameEvents.OnScreenMenuShowed += UpdateState;
    }

    protected override void Unsubscribe()
    {
        GameEvents.OnLuckyWheelReseted -= UpdateState;
        GameEvents.OnScreenMenuShowed -= UpdateState;
    }

    private void OnPointLanded()
    {
        _animator.Play("PointReceived");
        UpdateState();
    }

    private void Show(int wins, int target)
    {
        _wheelContainer.SetActive(Wheel.IsWheelAvailable());
        _progressText.Text = $"{wins}/{target}";
        _progressImage.FillAmount = target > 0 ? (float)wins / target : 0;
    }
}
