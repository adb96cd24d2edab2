/*
 * Shows one purchase entry and runs its purchase. Init may be called again with another entry: it
 * replaces the texts, the reward views and the callback. The click handler is hooked up once in
 * OnCreate and reads the current entry when tapped.
 */
namespace Zelvo.UI;

/// <summary>A pack offered when the level is lost: its rewards and its price. Taking it also revives.</summary>
public sealed partial class OfferCard : UIElement
{
    private readonly List<UiNode> _rewardViews = [];
    private UiText _titleText = null!;
    private UiText _priceText = null!;
    private UiRow _rewards = null!;
    private ZButton _buyButton = null!;
    private PurchasesConfig.PurchaseBase? _entry;
    private Action<bool>? _onTaken;

    public PurchasesConfig.PurchaseBase? Entry => _entry;

    public void Init(PurchasesConfig.PurchaseBase entry, Action<bool> onTaken)
    {
        (_entry, _onTaken) = (entry, onTaken);
        _titleText.Text = entry.UseLocale ? Texts.Get(entry.LocaleId) : entry.Name;
        _priceText.Text = Services.Get<PurchasesService>().GetPriceText(entry);
        // The last entry's views go first, or a reused card would list old rewards beside the new
        // ones.
        foreach (var view in _rewardViews)
            view.Destroy();
        _rewardViews.Clear();
        foreach (var reward in entry.GetRewards())
        {
            var view = Reward(reward);
            _rewards.Holding(view);
            _rewardViews.Add(view);
        }
        _buyButton.Interactable = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _buyButton.OnClick += () =>
        {
            if (_entry is null)
                return;
            // Off while the purchase runs, so a second tap can't start another; it comes back on
            // only if the pack was not taken.
            _buyButton.Interactable = false;
            Services.Get<PurchasesService>().MakePurchase(_entry, taken =>
            {
                _buyButton.Interactable = !taken;
                _onTaken?.Invoke(taken);
            });
        };
    }
}
