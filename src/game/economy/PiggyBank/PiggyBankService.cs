namespace Loomzy.Economy;

/// <summary>Collects coins from every win. A full bank is offered for breaking; left whole, it grows at the next win.</summary>
public sealed class PiggyBankService : IService
{
    private const int PopupIntervalSeconds = 24 * 60 * 60;

    private readonly GlobalTimer _popupShowTimer = new("PiggyBankPopupShow", PopupIntervalSeconds, activeByDefault: false);
    private bool _fullInThisSession;

    public bool IsInit { get; private set; }

    private static GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    private static int[] Capacities => Services.Get<RemoteService>().Data.Other.PiggyMaxCoinsCount;

    public void Init()
    {
        ServicesEvents.OnVictory += OnVictory;
        // A bank paid for in an earlier run and closed before its coins came out is opened again at the menu.
        if (IsPayoutDue)
            Services.Behaviour.StartRoutine(UIController.WhenLoaded(() => UI.Controller.ShowQueuedPopup<MainMenuUI, PiggyBankOpenUI>()));
        IsInit = true;
    }

    /// <summary>A break is paid for and its coins are not yet in the wallet.</summary>
    public bool IsPayoutDue => Save.PiggyBankPayout > 0;

    /// <summary>The coins that the paid break owes.</summary>
    public int GetPayoutCoins() => Save.PiggyBankPayout;

    public int GetPiggyBankCoinsCount() => Save.PiggyBankCoins;

    public int GetCurrentBankStage() => Save.PiggyBankStage;

    public int GetPiggyBankMaxCoinsCount() => Capacities.StepAt(Save.PiggyBankStage);

    public bool IsBankFull() => Save.PiggyBankCoins >= GetPiggyBankMaxCoinsCount();

    /// <summary>Whether it was the latest win that filled the bank.</summary>
    public bool IsFullInThisSession() => _fullInThisSession;

    /// <summary>The catalogue entry that breaks the bank at its present stage.</summary>
    public PurchasesConfig.PurchaseBase GetBreakPurchase() =>
        Configs.Get<PurchasesConfig>().PiggyBankBreakPurchases.StepAt(Save.PiggyBankStage);

    public void StageUp()
    {
        Save.PiggyBankStage = Math.Min(Save.PiggyBankStage + 1, Capacities.Length - 1);
        Storages.Save<GameStorage>();
    }

    public void AddPiggyBankCoins(int count)
    {
        var wasFull = IsBankFull();
        if (wasFull)
        {
            StageUp();
        }

        Save.PiggyBankCoins = (int)Math.Min((long)Save.PiggyBankCoins + count, GetPiggyBankMaxCoinsCount());
        Storages.Save<GameStorage>();
        if (!IsBankFull())
        {
            return;
        }

        if (!wasFull)
        {
            _popupShowTimer.Clear();
            _fullInThisSession = true;
        }

        if (_popupShowTimer.IsFinished())
        {
            UI.Controller.ShowQueuedPopup<MainMenuUI, PiggyBankUI>(
                analyticData: new PanelUI.AnalyticData(PanelUI.PanelOpenType.ForceOpen, "MenuUI"));
            _popupShowTimer.Reset();
        }
    }

    /// <summary>Takes the break entry, which empties the bank into the payout; <see cref="PayOut"/> then hands it over.</summary>
    public void BreakPiggy(Action<bool>? callback) => Services.Get<PurchasesService>().MakePurchase(GetBreakPurchase(), callback);

    /// <summary>
    /// The break is paid: the bank's coins become the payout and the bank starts again at its first stage. Left to the save that
    /// stores the receipt, so that the receipt and what it owes are written together.
    /// </summary>
    internal void TakeCoinsForPayout()
    {
        Save.PiggyBankPayout += Save.PiggyBankCoins;
        Save.PiggyBankCoins = 0;
        Save.PiggyBankStage = 0;
    }

    /// <summary>Flies the payout into the wallet; the coins and the cleared payout go in one save.</summary>
    public void PayOut(UiNode from)
    {
        var coins = Save.PiggyBankPayout;
        Save.PiggyBankPayout = 0;
        Services.Get<WalletService>().AnimateReward(RewardData.Of(WalletType.Coins, coins), from, PurchasesUtils.RewardReason, applyReward: true);
        Storages.Save<GameStorage>();
        GameEvents.OnPiggyBankReseted.Invoke();
    }

    public void ResetBank()
    {
        Save.PiggyBankCoins = 0;
        Save.PiggyBankStage = 0;
        Storages.Save<GameStorage>();
        GameEvents.OnPiggyBankReseted.Invoke();
    }

    private void OnVictory()
    {
        _fullInThisSession = false;
        AddPiggyBankCoins(Configs.Get<PiggyBankConfig>().WinAmount);
    }
}
