using Newtonsoft.Json;

namespace Loomzy.Economy;

/// <summary>
/// A chain of reward steps served by one offer, collected strictly in order while it runs; each step is free or taken as a
/// catalogue entry. A chain belongs to one offer id and one expiry, and runs once.
/// </summary>
public sealed partial class ProgressionRewardsService : CustomOfferService<OffersService.OfferData>, ISeller
{
    public const int ProgressionOfferType = 10001;

    private ProgressionReward[] _progressionRewards = [];

    private static ProgressionRewardsStorage.ProgressionRewardsStorageData Storage =>
        Storages.Get<ProgressionRewardsStorage>().Data;

    private static int Today => Services.Get<StatisticsService>().GetDayFromLogin();

    public override bool IsServiceOfferType(int offerType) => offerType == ProgressionOfferType;

    public override void InitOffer(OffersService.OfferData baseOffer)
    {
        base.InitOffer(baseOffer);
        if (_customOffer is null)
        {
            return;
        }

        try
        {
            _progressionRewards = WithoutFaultySteps(JsonConvert.DeserializeObject<ProgressionReward[]>(_customOffer.loot) ?? []);
        }
        catch (JsonException exception)
        {
            Log.Error($"ProgressionRewards loot has json error: {exception.Message} _progressionOffer.loot");
            _customOffer = null;
            _progressionRewards = [];
        }
    }

    public override void Init()
    {
        base.Init();
        Services.Behaviour.TweenEverySecond(UpdateProgressionRewards);
    }

    public override void Subscribe() => GameEvents.OnPopupShowed += OnPopupShowed;

    public override bool IsOfferAvailable() => base.IsOfferAvailable() && !IsOfferCollected();

    public bool IsOfferCollected() =>
        GetCustomOffer() is { } offer && IsChainOf(offer) && Storage.ProgressionRewardIndex >= _progressionRewards.Length;

    public int GetRewardIndex() => Storage.ProgressionRewardIndex;

    /// <summary>A priced step is sold by the chain that runs now, until it ends or is collected.</summary>
    public Func<bool>? SaleOf(PurchasesConfig.PurchaseBase entry)
    {
        if (!Array.Exists(Configs.Get<PurchasesConfig>().ProgressionRewardsPurchases, step => step.PurchaseID == entry.PurchaseID))
        {
            return null;
        }

        var cycle = Storage.ProgressionRewardsCycle;
        return () => Storage.ProgressionRewardsCycle == cycle && IsOfferAvailable() && GetRemainingTime() >= 0;
    }

    public ProgressionReward[] GetRewards() => _progressionRewards;

    public bool IsFreeRewardAvailable() =>
        GetRewardIndex() < _progressionRewards.Length && IsOfferAvailable() && _progressionRewards[GetRewardIndex()].IsFree;

    /// <summary>The step's item has granted the step; this only moves the chain on.</summary>
    public void OnRewardClaimed()
    {
        Storage.ProgressionRewardIndex++;
        Storages.Save<ProgressionRewardsStorage>();
        GameEvents.OnProgressionRewardCollected.Invoke();
        var index = Storage.ProgressionRewardIndex;
        var step = _progressionRewards[index - 1];
        Analytics.TrackProgressionRewardCollected(
            $"progressionReward_{index}", index, step.Rewards, _progressionRewards.Length, GetRemainingTime(), step.PurchaseIndex);
    }

    // A priced step whose catalogue entry does not exist could only be given away, so it is left out of the chain.
    private static ProgressionReward[] WithoutFaultySteps(ProgressionReward[] steps)
    {
        var entries = Configs.Get<PurchasesConfig>().ProgressionRewardsPurchases.Length;
        var faulty = steps.Index().Where(step => step.Item.PurchaseIndex >= entries);
        foreach (var (index, step) in faulty)
        {
            Log.Error($"ProgressionRewards step {index} has invalid PurchaseIndex {step.PurchaseIndex}");
        }

        return [.. steps.Where(step => step.PurchaseIndex < entries)];
    }

    // A chain belongs to one showing of its offer. The device's expiry moves with the device's UTC offset, so a summer-time
    // switch would make the same showing look new; the server's expiry does not.
    private static bool IsChainOf(OffersService.OfferData offer) =>
        Storage.LastActiveOfferId == offer.id && Storage.LastOfferServerExpireAt switch
        {
            0 => Storage.LastOfferExpirationTime == offer.GetExpireTime(),
            var expireAt => expireAt == offer.expireAt,
        };

    // A chain saved before the server's expiry was kept is known by its device expiry until it is found again: from then on
    // the server's expiry stands for it, so that a later change of UTC offset does not make it look new.
    private void KeepServerExpiry()
    {
        if (Storage.LastOfferServerExpireAt != 0 || GetCustomOffer() is not { expireAt: not 0 } offer || !IsChainOf(offer))
        {
            return;
        }

        Storage.LastOfferServerExpireAt = offer.expireAt;
        Storages.Save<ProgressionRewardsStorage>();
    }

    private void UpdateProgressionRewards()
    {
        if (!Offers.IsOffersLoaded)
        {
            return;
        }

        KeepServerExpiry();
        if (!IsOfferAvailable())
        {
            if (GetOfferSave() is { IsActive: true } save)
            {
                Finish(save);
            }

            if (GetRemainingTime() > 0 && !IsOfferCollected())
            {
                ActivateProgressionRewards();
            }
        }
        else if (GetRemainingTime() < 0)
        {
            Finish(GetOfferSave()!);
        }
        else if (!IsChainOf(GetCustomOffer()!))
        {
            // The same offer served again with a new expiry: its chain starts over.
            ActivateProgressionRewards();
        }
    }

    private static void Finish(OffersService.OfferSave save)
    {
        save.IsActive = false;
        Storages.Save<ProgressionRewardsStorage>();
        GameEvents.OnProgressionRewardsFinished.Invoke();
    }

    private void ActivateProgressionRewards()
    {
        var offer = GetCustomOffer()!;
        Storage.ProgressionRewardIndex = 0;
        Storage.ProgressionRewardsCycle++;
        Storage.LastActiveOfferId = offer.id;
        Storage.LastOfferExpirationTime = offer.GetExpireTime();
        Storage.LastOfferServerExpireAt = offer.expireAt;
        var save = offer.GetOfferSave();
        save.IsActive = true;
        save.LastForceShowLevel = 0;
        Storages.Save<ProgressionRewardsStorage>();
        Storages.Save<GameStorage>();
        GameEvents.OnProgressionRewardsStarted.Invoke();
        Analytics.TrackProgressionOfferStart(
            Storage.ProgressionRewardsCycle, offer.id, _progressionRewards.Select(step => ((IEnumerable<RewardDataSimple>)step.Rewards, step.PurchaseIndex)));
    }

    private void OnPopupShowed(PopupUI popup)
    {
        if (popup is ProgressionRewardsPopupUI shown)
        {
            Services.Behaviour.StartRoutine(CountShowing(shown));
        }
    }

    private IEnumerable<Wait> CountShowing(ProgressionRewardsPopupUI popup)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (Storage.ProgressionRewardsShowedCheckedDayIndex != Today)
        {
            Storage.ProgressionRewardsShowedCheckedDayIndex = Today;
            Storage.ProgressionRewardsShowedDayIndex = 0;
        }

        Storage.ProgressionRewardsShowedDayIndex++;
        Storages.Save<ProgressionRewardsStorage>();
        Analytics.TrackProgressionOfferShown(GetRemainingTime(), Storage.ProgressionRewardsShowedDayIndex, popup.Analytic.OpenType);
    }
}
