using Track = Loomzy.Framework.Analytics.SeasonPassTrackType;

namespace Loomzy.Economy;

// What the player does with a season: claims, the premium track and the bonus bank, and the panels that ask for them.
partial class BattlePassService
{
    public const string StageReason = "BattlePassStage";
    public const string BankReason = "BattlePassBonusBank";

    private const float HintRise = 80;
    private const float HintSide = 120;
    private const float HintSeconds = 3;
    private const float HintWidth = 400;

    private bool _claimInProgress;

    /// <summary>The coins of the bank claim that waits for its popup to close; the season may be gone by then.</summary>
    private int _bankPayout;

    private static UIController Controller => UI.Controller;

    private static BattlePassUI Screen => Controller.GetPopup<BattlePassUI>();

    private static BattlePassOfferPopupUI OfferPopup => Controller.GetPopup<BattlePassOfferPopupUI>();

    public void ShowBattlePass(bool force) =>
        Controller.ShowQueuedPopup<MainMenuUI, BattlePassUI>(parameters: new BattlePassUI.Parameters(force));

    /// <summary>Whether the premium track can be taken now: a season runs and its track is not yet held.</summary>
    public bool IsPremiumOnSale => GetOfferPurchase() is { } premium && Services.Get<PurchasesService>().IsOnSale(premium);

    /// <summary>The premium track is sold by the season that runs, until it ends or the track is taken.</summary>
    public Func<bool>? SaleOf(PurchasesConfig.PurchaseBase entry)
    {
        var product = IsActive ? Season.ProductId : _customOffer?.productId;
        if (string.IsNullOrEmpty(product) || entry.PurchaseID != product)
        {
            return null;
        }

        var season = Storage.PassNumber;
        return () => IsActive && Storage.PassNumber == season && !IsPurchased && RemainingTime >= 0;
    }

    public void ShowOffer()
    {
        if (!IsPremiumOnSale)
        {
            return;
        }

        if (Screen.IsShowed())
        {
            Controller.ShowPopup<BattlePassOfferPopupUI>(newCurrent: false);
        }
        else
        {
            Controller.ShowQueuedPopup<MainMenuUI, BattlePassOfferPopupUI>();
        }

        OfferPopup.SetPrice(BattlePassPurchase?.PurchaseCost ?? "");
    }

    public void ShowOfferPurchased() => Controller.ShowPopup<BattlePassPurchasedPopupUI>(newCurrent: false);

    public void EnableMenuButton(bool enable) => Controller.GetScreen<MainMenuUI>().ShowBattlePassButton(enable);

    public void ClaimStage(int stage, bool isFree, UiNode rewardRect)
    {
        if (stage > Stage)
        {
            var text = Texts.Get(isFree ? Ids.BattlePassFreeBubbleId : Ids.BattlePassPaidBubbleId);
            var direction = isFree ? 1 : -1;
            var at = QuickHintPopupUI.PlaceAt(rewardRect.ScreenCenter + new Vector2(-HintSide * direction, HintRise));
            Controller.ShowPopup<QuickHintPopupUI>(newCurrent: false)
                .ShowVerticalHint(at.X, at.Y, text, HintSeconds, HintWidth, (ArrowAlignment)direction, anchorData: null, canBeSkip: true);
            return;
        }

        if (_claimInProgress)
        {
            return;
        }

        var claimed = isFree ? Season.Free : Season.Paid;
        if ((isFree || IsPurchased) && !claimed.Contains(stage))
        {
            var rewards = isFree ? Stages[stage].Free : Stages[stage].Paid;
            _claimInProgress = true;
            // The claim is written before what it grants: a game that stops between the two writes cannot claim it again.
            claimed.Add(stage);
            Storages.Save<BattlePassStorage>();
            ApplyReward(StageReason, () => _claimInProgress = false, rewards);
            Screen.UpdateStages();
            Analytics.TrackSeasonPassRewardClaimed(
                Storage.PassNumber, Stage + 1, isFree ? Track.free : Track.golden, [.. rewards.Select(Copy)]);
            GameEvents.OnBattlePassClaim.Invoke();
        }
        else if (!isFree && !IsPurchased)
        {
            ShowOffer();
        }

        static RewardDataSimple Copy(RewardDataSimple reward) => new(reward.WalletType, reward.Count);
    }

    /// <summary>The coins of the opened bank, paid as it is claimed and shown flying in when its popup closes.</summary>
    public int BankPayout => _bankPayout;

    public void ClaimBonusBank()
    {
        if (!IsClaimedBonusBank && IsPurchased && BonusBankCoins >= MaxBonusBankCoins && Stage == LastStage)
        {
            _bankPayout = BonusBankCoins;
            Season.IsBonusBankClaimed = true;
            Storages.Save<BattlePassStorage>();
            Grant(BankReason, [new RewardDataSimple(WalletType.Coins, _bankPayout)]);
            Controller.ShowPopup<BattlePassClaimBankPopupUI>(newCurrent: false);
            Screen.UpdateBonusBank();
        }
        else if (!IsPurchased)
        {
            ShowOffer();
        }
    }

    /// <summary>Takes the season's premium entry; the grant follows its completion.</summary>
    public void Purchase() => Services.Get<PurchasesService>().MakePurchase(GetOfferPurchase());

    private static LocalisationConfig Ids => Configs.Get<LocalisationConfig>();

    private void WirePanels()
    {
        Screen.OnClaim += ClaimStage;
        Screen.OnBonusBank += ClaimBonusBank;
        Screen.OnActivate += ShowOffer;
        Screen.OnHint += () => Controller.ShowPopup<BattlePassTutorialPopupUI>(newCurrent: false);
        Screen.OnBonusBankHint += () => Tutorials.Show(new BattlePassBonusBankTutorial(), force: true);
        Screen.OnClose += OnBattlePassClose;
        Controller.GetScreen<MainMenuUI>().OnBattlePass = () => ShowBattlePass(false);
        OfferPopup.OnPurchase += Purchase;
        OfferPopup.OnClose += () => OfferPopup.Hide(animated: true);
        var purchased = Controller.GetPopup<BattlePassPurchasedPopupUI>();
        purchased.OnClose += () => purchased.Hide(animated: true);
        var bank = Controller.GetPopup<BattlePassClaimBankPopupUI>();
        bank.OnClose += () =>
        {
            bank.Hide(animated: true);
            ShowGranted(BankReason, null, [new RewardDataSimple(WalletType.Coins, _bankPayout)]);
            _bankPayout = 0;
        };
        EnableMenuButton(false);
    }

    private void OnBattlePassClose()
    {
        if (Controller.GetPopup<QuickHintPopupUI>().IsShowed())
        {
            Controller.HidePopup<QuickHintPopupUI>();
        }

        Screen.Hide(animated: true);
        _claimInProgress = false;
    }

    /// <summary>
    /// Grants the rewards at once, in the frame that records the claim, and has the reward popup show them fly in: a game closed
    /// on the popup keeps them, and cannot claim them again.
    /// </summary>
    private void ApplyReward(string reason, Action? callback, IReadOnlyList<RewardDataSimple> rewards)
    {
        Grant(reason, rewards);
        ShowGranted(reason, callback, rewards);
    }

    // The wallet ignores skins: their accessories are unlocked here.
    private void Grant(string reason, IReadOnlyList<RewardDataSimple> rewards)
    {
        var wallet = Services.Get<WalletService>();
        foreach (var reward in rewards.Where(reward => reward.WalletType != WalletType.Skin))
        {
            wallet.ApplyReward(reward.ToRewardData(), silent: true, reason);
        }

        var skins = rewards.Where(reward => reward.WalletType == WalletType.Skin).ToList();
        if (skins.Count > 0)
        {
            skins.ForEach(skin => UnlockSkin(skin.Count));
            SaveProfile();
        }
    }

    private void ShowGranted(string reason, Action? callback, IReadOnlyList<RewardDataSimple> rewards) =>
        Controller.ShowPopup<RewardPopupUI>().InitReward([.. rewards.Select(ShownReward)], callback, reason, applyReward: false);

    private RewardData ShownReward(RewardDataSimple reward) =>
        reward.WalletType == WalletType.Skin
            ? new RewardData(WalletType.Skin, GetSkin(reward.Count)?.Preview ?? Art.Of(WalletType.Skin), 1)
            : reward.ToRewardData();

    private void OnPurchaseCompleted(PurchasesConfig.PurchaseBase purchase)
    {
        if (!IsActive || GetOfferPurchase() is not { } premium || purchase.PurchaseID != premium.PurchaseID)
        {
            return;
        }

        Season.Purchased = true;
        Storages.Save<BattlePassStorage>();
        if (OfferPopup.IsShowed())
        {
            OfferPopup.Hide(animated: true);
        }

        if (Screen.IsShowed())
        {
            Screen.UpdateStages();
        }

        ShowOfferPurchased();
        ApplyPremiumReward();
    }

    private void ApplyPremiumReward()
    {
        Services.Get<PurchasesService>().ActivateNoAds();
        var lives = Services.Get<LivesService>();
        lives.AddLives(lives.GetMaxLivesCount() - lives.GetCurrentLivesCount());
        if (Screen.IsShowed())
        {
            Screen.UpdateBonusBank();
        }

        for (var stage = 0; stage <= Stage; stage++)
        {
            Analytics.TrackSeasonPassLevelUp(Storage.PassNumber, stage + 1, Stages[stage].Keys, Track.golden);
        }

        Analytics.TrackSeasonPassPurchased(Storage.PassNumber, Stage + 1, Track.golden);
        GameEvents.OnBattlePassPremiumActivated.Invoke();
    }

    private void UpdateOfferTimeView()
    {
        var text = UIHelper.FormateTimeDominateDouble(RemainingTime);
        Screen.SetTime(text);
        OfferPopup.SetTime(text);
    }

    private static void HideSeasonPanels()
    {
        // The lives popup shows the season's higher limit of hearts.
        foreach (var panel in (PopupUI[])[OfferPopup, Screen, Controller.GetPopup<LivesPopupUI>()])
        {
            if (panel.IsShowed())
            {
                panel.Hide(animated: false);
            }
        }
    }
}
