namespace Loomzy.Economy;

/// <summary>Counts wins toward the next spin, and queues the wheel on the main menu when there are enough.</summary>
public sealed partial class LuckyWheelService : IService
{
    public bool IsInit { get; private set; }

    private static GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    private static RemoteConfigData.LuckyWheelConfig Config => Services.Get<RemoteService>().Data.LuckyWheel;

    public void Init()
    {
        ServicesEvents.OnVictory += OnVictory;
        // A spin earned in an earlier run that closed before the menu offered it, on the victory say, is offered at the menu.
        if (IsSpinDue())
            Services.Behaviour.StartRoutine(UIController.WhenLoaded(QueueWheel));
        IsInit = true;
    }

    public bool IsWheelAvailable() => Config.LuckyWheelAvailableOnLevel >= 0 && Save.Level >= Config.LuckyWheelAvailableOnLevel;

    public int GetWheelWinsCount() => Save.LuckyWheelWins;

    /// <summary>How many wheels have been spun so far.</summary>
    public int GetWheelIndex() => Save.LuckyWheelIndex;

    public int GetTargetWheelWinsCount() => Config.LuckyWheelWinsToRoll!.StepAt(Save.LuckyWheelIndex);

    public bool IsGoldSpinAvailable() => Save.LuckyWheelIndex >= Config.LuckyWheelGoldAvailableOnSpin;

    public PurchasesConfig.PurchaseBase GetGoldSpinPurchase() =>
        Configs.Get<PurchasesConfig>().GoldLuckyWheelSpins[Config.LuckyWheelGoldPurchaseIndex];

    /// <summary>One reward for each segment, with its weight. A reward that has been given no weight never wins.</summary>
    public WheelReward[] GetWheelRewards(bool isGoldWheel)
    {
        var rewards = (isGoldWheel ? Config.LuckyWheelGoldRewards : Config.LuckyWheelRewards) ?? [];
        var weights = (isGoldWheel ? Config.LuckyWheelGoldRewardChancePowers : Config.LuckyWheelRewardChancePowers) ?? [];
        for (var segment = 0; segment < rewards.Length; segment++)
        {
            rewards[segment].ChancePower = weights.ElementAtOrDefault(segment);
        }

        return rewards;
    }

    /// <summary>A spin has started: the count begins again, toward the next wheel's target.</summary>
    public void LuckyWheelShowed()
    {
        Save.LuckyWheelWins = 0;
        Save.LuckyWheelIndex++;
        Storages.Save<GameStorage>();
        GameEvents.OnLuckyWheelReseted.Invoke();
    }

    private void OnVictory()
    {
        if (!IsWheelAvailable())
        {
            return;
        }

        Save.LuckyWheelWins++;
        Storages.Save<GameStorage>();

        // Queued again at each win past the target, until it is spun: one left waiting is not queued twice.
        if (IsSpinDue())
            QueueWheel();
    }

    private bool IsSpinDue() => IsWheelAvailable() && Save.LuckyWheelWins >= GetTargetWheelWinsCount();

    private static void QueueWheel() => UI.Controller.ShowQueuedPopup<MainMenuUI, LuckyWheelPopupUI>();
}
