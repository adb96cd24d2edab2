/*
 * Shows the bank's coins on a menu tile and opens the bank's popup on a tap. UpdateState reads
 * everything afresh from PiggyBankService; it runs when the tile is enabled and when the bank is
 * reset.
 */
namespace Zelvo.UI;

/// <summary>The piggy bank's tile on the menu: its coins, and a full look once it can be broken.</summary>
public sealed partial class PiggyBankButton : Entity
{
    private ZButton _button = null!;
    private UiNode _fullContainer = null!;
    private UiNode _inProgressContainer = null!;
    private UiText _coinsText = null!;
    private UiImage _progressImage = null!;

    public void UpdateState()
    {
        var piggy = Services.Get<PiggyBankService>();
        _fullContainer.SetActive(piggy.IsBankFull());
        _inProgressContainer.SetActive(!piggy.IsBankFull());
        _coinsText.Text = UIHelper.NumberWithComa(piggy.GetPiggyBankCoinsCount());
        var max = piggy.GetPiggyBankMaxCoinsCount();
        // The cast comes before the division, as whole numbers would give 0 until the bank is
        // full: 150 of 600 fills a quarter. A maximum of 0 leaves the ring empty.
        _progressImage.FillAmount = max > 0 ? (float)piggy.GetPiggyBankCoinsCount() / max : 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.OnClick += OnClicked;
        GameEvents.OnPiggyBankReseted += UpdateState;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateState();
    }

    protected override void Unsubscribe() => GameEvents.OnPiggyBankReseted -= UpdateState;

    private static void OnClicked()
    {
        var popup = UI.Controller.ShowPopup<PiggyBankUI>(useDelay: true);
        popup.SetAnalyticData(PanelUI.PanelOpenType.UserOpen, "");
    }
}
