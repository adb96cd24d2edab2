namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>The piggy bank on the victory screen: it counts the coins of the win just made into the bank.</summary>
public sealed partial class PiggyBankFinishContainer : Entity
{
    private const float CountDelay = 1.5f;
    private const float CountSeconds = 2;

    private ZButton _button = null!;
    private UiNode _fullContainer = null!;
    private UiNode _inProgressContainer = null!;
    private UiText _coinsText = null!;
    private ProgressBar _progressImage = null!;
    private Tween? _count;

    private static PiggyBankService Piggy => Services.Get<PiggyBankService>();

    public string CoinsText => _coinsText.Text;

    public void UpdateState()
    {
        var current = Piggy.GetPiggyBankCoinsCount();
        var previous = Piggy.IsBankFull() && !Piggy.IsFullInThisSession()
            ? current
            : current - Configs.Get<PiggyBankConfig>().WinAmount;
        Show(previous);
        _count?.Stop();
        _count = this.TweenDelay(CountDelay).OnComplete(() =>
            _count = this.TweenTo01(CountSeconds, t => Show((int)Math.Round(previous + t * (current - previous), MidpointRounding.ToEven)))
                .OnComplete(() => Show(current)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.OnClick += () => UI.Controller.ShowPopup<PiggyBankUI>().SetAnalyticData(PanelUI.PanelOpenType.UserOpen, "");
        GameEvents.OnPiggyBankReseted += OnBroken;
    }

    protected override void Unsubscribe() => GameEvents.OnPiggyBankReseted -= OnBroken;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateState();
    }

    // Broken from this screen, the bank shows at once what it holds now, whatever its count was at.
    private void OnBroken()
    {
        _count?.Stop();
        Show(Piggy.GetPiggyBankCoinsCount());
    }

    // The bank reads full only once the count shown has reached the top.
    private void Show(int coins)
    {
        var max = Piggy.GetPiggyBankMaxCoinsCount();
        _fullContainer.SetActive(coins >= max);
        _inProgressContainer.SetActive(coins < max);
        _coinsText.Text = UIHelper.NumberOutOf(coins, max);
        _progressImage.FillAmount = max > 0 ? (float)coins / max : 0;
    }
}
