/*
 * Keeps one booster button in step with the booster's state and acts on taps. UpdateVisual reads
 * the service and picks the view, and runs after taps, ads, deck warnings and when a booster of
 * this type is added. OnFrame separately tints the button by whether the booster can act now.
 * OnClick goes through stock, coins, shop and ad in that order, and each use goes through Use.
 */
namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

/// <summary>
/// One booster's button: locked with its unlock level, or its count, a free one of this level, its price, or an ad for one.
/// A tap uses one, buys one and uses it, plays the ad, or opens the shop.
/// </summary>
public sealed partial class BoostersItemUI(BoosterDescription description) : Entity, IFrameListener
{
    private const float DelayBeforeHint = 2;
    /// <summary>
    /// At 60 frames a second this makes 7.5 checks a second.
    /// </summary>
    private const int TintCheckFrames = 8;

    private BoostersUI _row = null!;
    private bool _isHintEnabled;
    /// <summary>
    /// Null until the first check, which equals neither true nor false, so the first check sets the
    /// look in either case.
    /// </summary>
    private bool? _isUsable;
    private Tween? _hintTween;

    private static BoostersService Service => Services.Get<BoostersService>();

    private BoosterType Type => description.Type;

    public BoosterType GetBoosterType() => Type;

    /// <summary>
    /// Gives the icon's node, which the revive popup uses as the target for boosters that fly in.
    /// </summary>
    public UiNode GetImageRect() => _iconImage;

    public bool IsUnlocked() => Service.IsUnlocked(Type);

    public bool IsAvailable() => Service.Count(Type) > 0 || Service.LocalCount(Type) > 0;

    public bool CanUse() => Service.CanUse(Type);

    public bool CanBuy() => Services.Get<WalletService>().CanBuy(WalletType.Coins, Service.Cost(Type));

    public bool IsAvailableByAds()
    {
        var remote = Services.Get<RemoteService>().Data.Boosters;
        // A negative level turns ads off for boosters, and a missing type list counts as empty. An
        // ad is offered only to a player who can't pay the price in coins, so the price and ad
        // views don't compete.
        return remote.AdsBoosterLevelEnabled >= 0
            && Storages.Get<GameStorage>().Data.Level >= remote.AdsBoosterLevelEnabled
            && remote.AdsBoosterTypes?.Contains(Type) == true
            && !CanBuy()
            && !(remote.AdsBoosterOnlyForNotPayer && PurchasesUtils.IsPayer())
            && ReleaseMethods.Instance.IsRewardAvailable(RewardedPlaces.Booster.ToString());
    }

    public void Init(BoostersUI row)
    {
        _row = row;
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        _countTextMesh.Text = $"{Service.Count(Type)}";
        _lockedTextMesh.Text = Texts.Get("boosters.level", Service.Level(Type));
        _costTextMesh.Text = $"{Service.Cost(Type)}";
        // An unlocked booster shows exactly one of four things. With stock it is the free badge if
        // this level gave one, else the count. Without stock it is the ad badge if an ad can be
        // had, else the price, which also stands there when the player can't afford it and a tap
        // leads to the shop.
        var (unlocked, available, ads, local) = (IsUnlocked(), IsAvailable(), IsAvailableByAds(), Service.LocalCount(Type));
        _unlockedView.SetActive(unlocked);
        _lockedView.SetActive(!unlocked);
        _costView.SetActive(unlocked && !available && !ads);
        _adsView.SetActive(unlocked && !available && ads);
        _countView.SetActive(unlocked && available && local == 0);
        _freeView.SetActive(unlocked && available && local > 0);
        UpdateHint();
    }

    public void UpdateHint()
    {
        // Stopping the earlier delay leaves one pending hint at most. A hint that goes on waits 2
        // s, and one that goes off has no wait. CanUse is asked when the delay ends, not when it
        // starts. As UpdateVisual calls this too, each refresh starts the wait again.
        _hintTween?.Stop();
        _hintTween = this.TweenDelay(_isHintEnabled ? DelayBeforeHint : 0)
            .OnComplete(() => SetHint(_isHintEnabled && CanUse()));
    }

    public void OnFrame() => UpdateCanUseEffect();

    // A few times a second is enough for a tint, and asking a booster whether it can act may take a look at the whole board.
    public void UpdateCanUseEffect()
    {
        // While the deck is moving the old look stays, and the next check comes on a later
        // multiple of 8 frames.
        if (Time.FrameCount % TintCheckFrames != 0 || GameController.Instance is not { } level || level.Deck.InAnimation)
            return;
        var usable = CanUse();
        if (usable == _isUsable)
            return;
        _isUsable = usable;
        _face.Look = usable ? UsableFelt : DisabledFelt;
        _iconImage.Grey = !usable;
    }

    public void OnClick()
    {
        if (!IsUnlocked())
            return;
        var reason = $"Booster{Type}";
        if (IsAvailable())
        {
            if (CanUse())
                Use();
        }
        else if (CanBuy())
        {
            // CanUse is asked before TryBuy, so no coins are taken for a booster that can't act.
            // The bought one is added to the stock first, because Use spends from there.
            if (CanUse() && Services.Get<WalletService>().TryBuy(WalletType.Coins, Service.Cost(Type), reason + "Bought"))
            {
                Service.Add(Type, 1, reason + "Bought");
                Use();
            }
        }
        else if (!IsAvailableByAds())
        {
            ShopPopupUI.Open().SetAnalyticData(PanelUI.PanelOpenType.ForceOpen, "BoostersUI");
        }
        else if (CanUse())
        {
            ReleaseMethods.Instance.ShowReward(RewardedPlaces.Booster.ToString(), OnBoosterAdsShown);
        }
        // An ad may still be running at this point, so OnBoosterAdsShown refreshes the button
        // again when it ends.
        _row.UpdateVisual();
    }

    /// <summary>
    /// Makes no check of its own: callers ask CanUse first.
    /// </summary>
    public void Use()
    {
        _clicked.Play();
        Service.Use(Type);
    }

    protected override void Subscribe()
    {
        GameEvents.OnBoosterAdded += type =>
        {
            // The event is raised for any booster type, so a button answers only to its own, and
            // only while it is in the active tree.
            if (Node.ActiveInTree && type == Type)
                UpdateVisual();
        };
        GameEvents.OnGameDeckWarning += on =>
        {
            _isHintEnabled = on;
            UpdateVisual();
        };
        GameEvents.OnLevelStarted += _ => _isHintEnabled = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.OnClick += OnClick;
    }

    // The ad may end when the board no longer lets the booster act: it is then kept, not spent.
    private void OnBoosterAdsShown(bool success)
    {
        if (success)
        {
            Service.Add(Type, 1, $"Booster{Type}Ads");
            if (CanUse())
                Use();
        }
        UpdateVisual();
    }
}
