/*
 * Shows a pack's picture, name and rewards in a fixed set of reward slots that Build makes once.
 * Init empties the slots and deals the entry's rewards into them, remembering which it used. After
 * a successful purchase, PurchaseCallback flies the rewards from those same slots, one shortly
 * after another.
 */
namespace Zelvo.UI;

/// <summary>A pack: several rewards for one price.</summary>
public partial class ShopPurchasePack : ShopPurchaseItem
{
    private const float SecondsBetweenFlights = 0.1f;

    /// <summary>
    /// The slots filled by the last Init, in the order of the pack's rewards.
    /// </summary>
    private readonly List<RewardDataInstance> _cachedInstances = [];
    private UiText _nameText = null!;
    private RewardDataInstance[] _rewardDatas = [];
    private UiNode _livesPack = null!;
    private UiNode _noAdsPack = null!;
    private UiImage _packImage = null!;
    private UiGrid _rewardsGrid = null!;
    private PurchasesConfig.PurchasePack? _packPurchase;

    public override void Init(PurchasesConfig.PurchaseBase entry)
    {
        base.Init(entry);
        // An entry that is neither kind of pack gives null here, and the view then shows no
        // rewards.
        _packPurchase = entry is PurchasesConfig.PurchasePackAB tuned ? tuned.ToPurchasePack() : entry as PurchasesConfig.PurchasePack;
        var rewards = _packPurchase?.RewardDatas ?? [];
        _nameText.Text = entry.UseLocale ? Texts.Get(entry.LocaleId) : entry.Name;
        (_packImage.Sprite, var size) = ShopArt.PackOf(entry, rewards);
        _packImage.Size = new Vector2(size);
        _livesPack.SetActive(rewards.Any(reward => reward.WalletType == WalletType.InfiniteLivesSeconds));
        // The no-ads badge is left off for a player who already has no-ads, even when the pack
        // contains it.
        _noAdsPack.SetActive(
            !Services.Get<PurchasesService>().IsNoAdsActive() && rewards.Any(reward => reward.WalletType == WalletType.NoAds));

        // Slots are emptied before dealing, because the loop below takes only those that are not
        // inited.
        foreach (var view in _rewardDatas)
            view.Deinit();
        _cachedInstances.Clear();
        foreach (var reward in rewards)
        {
            var cleared = _rewardDatas.Where(view => !view.IsInited()).ToList();
            // A slot meant for the reward's type comes first, otherwise the first empty one. With
            // two coin rewards, the first takes the coins slot and the second the infinite-lives
            // slot, so a lives reward after them moves on to the next empty slot.
            var view = cleared.Find(view => view.GetExpectedType() == reward.WalletType) ?? cleared.FirstOrDefault();
            // Once the slots run out, the remaining rewards are not shown and do not fly.
            if (view is null)
                break;
            view.Init(reward);
            _cachedInstances.Add(view);
        }
        // Four rewards make two rows of two rather than leave one alone on a row.
        _rewardsGrid.Columns = _cachedInstances.Count == 4 ? 2 : RewardColumns;
    }

    /// <summary>Draws the pack as something else sells it, such as an offer with a picture of its own.</summary>
    public void SetPackImage(Sprite sprite, float size)
    {
        // Init sets the picture and its size from the entry, so this has to be called after it.
        _packImage.Sprite = sprite;
        _packImage.Size = new Vector2(size);
    }

    public override void PurchaseCallback(bool result)
    {
        base.PurchaseCallback(result);
        if (!result)
            return;
        for (var i = 0; i < _cachedInstances.Count; i++)
        {
            var view = _cachedInstances[i];
            // The delay follows the slot's index: the first flight starts at once and the third
            // after 0.2 seconds. A slot out of sight is skipped but still uses up its turn.
            if (view.Node.ActiveInTree)
                Services.Behaviour.TweenDelay(i * SecondsBetweenFlights).OnComplete(() => FlyReward(view));
        }
    }
}
