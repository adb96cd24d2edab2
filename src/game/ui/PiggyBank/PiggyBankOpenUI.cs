namespace Zelvo.UI;

/// <summary>
/// Breaks the bought piggy bank in three taps: the whole bank, then the broken one with its coins, then the coins fly to the
/// wallet. What it shows and pays is the payout of the paid break, which a restart brings back here until it is paid.
/// </summary>
public sealed partial class PiggyBankOpenUI : PopupUI
{
    private const float ContinueLockSeconds = 2;

    private ZButton _continueButton = null!;
    private UiText _coinsText = null!;
    private UiNode _openContainer = null!;
    private UiNode _collectContainer = null!;
    private ClipPlayer _animation = null!;
    private PiggyOpenStates _currentState;

    public enum PiggyOpenStates
    {
        None = 0,
        Open = 1,
        Collect = 2,
        Close = 3,
    }

    public PiggyOpenStates State => _currentState;

    private static PiggyBankService Piggy => Services.Get<PiggyBankService>();

    protected override void Subscribe() => _continueButton.OnClick += OnContinue;

    protected override void Unsubscribe() => _continueButton.OnClick -= OnContinue;

    protected override void OnShowed()
    {
        base.OnShowed();
        _currentState = PiggyOpenStates.Open;
        UpdateState();
        _continueButton.Interactable = true;
    }

    private void OnContinue()
    {
        _currentState++;
        UpdateState();
        if (_currentState == PiggyOpenStates.Collect)
        {
            _animation.Play("Break");
            GameEvents.OnPiggyBankTapedToOpen.Invoke();
        }
    }

    private void UpdateState()
    {
        _continueButton.Interactable = false;
        this.TweenDelay(ContinueLockSeconds).OnComplete(() => _continueButton.Interactable = true);
        if (_currentState == PiggyOpenStates.Close)
        {
            Piggy.PayOut(_coinsText);
            Hide(animated: false);
            return;
        }
        _openContainer.SetActive(_currentState == PiggyOpenStates.Open);
        _collectContainer.SetActive(_currentState == PiggyOpenStates.Collect);
        _coinsText.Text = UIHelper.NumberWithComa(Piggy.GetPayoutCoins());
    }
}
