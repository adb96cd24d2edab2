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
        IsInit = true;
    }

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

        Save.PiggyBankCoins = Math.Min(Save.PiggyBankCoins + count, GetPiggyBankMaxCoinsCount());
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

    /// <summary>Takes the break entry. Paying the coins out and <see cref="ResetBank"/> are then the caller's to do.</summary>
    public void BreakPiggy(Action<bool>? callback) => Services.Get<PurchasesService>().MakePurchase(GetBreakPurchase(), callback);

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
