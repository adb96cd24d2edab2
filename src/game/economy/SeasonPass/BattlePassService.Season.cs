using Newtonsoft.Json;
using Track = Loomzy.Framework.Analytics.SeasonPassTrackType;

namespace Loomzy.Economy;

// Seasons: their start from the offer, the keys that victories add, and their end.
partial class BattlePassService
{
    private const long TutorialLeastSeconds = 3600;

    public override void Init()
    {
        base.Init();
        Services.Behaviour.StartRoutine(WirePanelsOnceBuilt());
        Services.Behaviour.TweenEverySecond(UpdateOffer);
        GameEvents.OnScreenVictoryShowed += OnVictory;
        GameEvents.OnScreenMenuShowed += OnScreenMenuShowed;
        GameEvents.OnPurchaseCompleted += OnPurchaseCompleted;
    }

    // The services start before the UI scene is loaded.
    private IEnumerable<Wait> WirePanelsOnceBuilt()
    {
        yield return Wait.Until(() => UIController.IsLoaded);
        WirePanels();
    }

    private void UpdateOffer()
    {
        if (!Offers.IsOffersLoaded || !UIController.IsLoaded)
        {
            return;
        }

        if (!IsActive)
        {
            ActivateBattlePass();
            return;
        }

        UpdateOfferTimeView();
        if (RemainingTime < 0)
        {
            EndSeason();
            OfferComplete();
            return;
        }

        if (IsClaimedAll() && IsClaimedBonusBank)
        {
            OfferComplete();
            return;
        }

        EnableMenuButton(true);
        if (!Season.IsBankPromoted && IsStagesPassed && UI.Controller.GetCurrentScreenType() == ScreenType.Menu)
        {
            ShowBattlePass(true);
            Season.IsBankPromoted = true;
            Storages.Save<BattlePassStorage>();
        }
    }

    private void ActivateBattlePass()
    {
        var offer = GetCustomOffer();
        if (offer is null || GetRemainingTime() <= 0)
        {
            return;
        }

        try
        {
            var stages = JsonConvert.DeserializeObject<BattlePassStage[]>(offer.loot);
            var settings = offer.GetCustomData();
            if (stages is not { Length: > 0 } || settings?.SkinIds is null)
            {
                throw new JsonSerializationException(stages is not { Length: > 0 } ? "the season has no stages" : "SkinIds is missing");
            }

            Storage.Save = new BattlePassStorage.BattlePassStorageData.BattlePassSave
            {
                Stages = stages,
                CustomData = settings,
                ExpireTime = offer.GetExpireTime(),
                ProductId = offer.productId,
                IsActive = true,
            };
            Storage.PassNumber++;
            MakeSkinsAvailable(settings.SkinIds);
            offer.GetOfferSave().IsActive = true;
            Storages.Save<BattlePassStorage>();
            Analytics.TrackSeasonPassAvailable(Storage.PassNumber);
            Analytics.TrackSeasonPassLevelUp(Storage.PassNumber, 1, 0, Track.free);
            Log.Info($"BattlePass loot stages: {stages.Length}");
        }
        catch (JsonException exception)
        {
            Log.Error($"BattlePass loot has json error: {exception.Message}");
            _customOffer = null;
        }
    }

    private void OnVictory()
    {
        if (!IsActive)
        {
            return;
        }

        var (stage, bankLevel) = (Stage, BankLevel);
        Season.Level++;
        _userGotPoints = true;
        Storages.Save<BattlePassStorage>();
        if (Stage != stage)
        {
            Analytics.TrackSeasonPassLevelUp(Storage.PassNumber, Stage + 1, Stages[Stage].Keys, Track.free);
            if (IsPurchased)
            {
                Analytics.TrackSeasonPassLevelUp(Storage.PassNumber, Stage + 1, Stages[Stage].Keys, Track.golden);
            }
        }

        if (IsStagesPassed && BankLevel != bankLevel)
        {
            Analytics.TrackSeasonPassAdditionalRewardClaimed(
                Storage.PassNumber, Stage + BankLevel + 1, Track.golden, [new RewardDataSimple(WalletType.Coins, BankSettingCoins)]);
        }
    }

    /// <summary>Offers what was earned and never claimed, skins included, once.</summary>
    private void EndSeason()
    {
        var stock = GetUnclaimedRewards();
        RewardDataSimple.BatchRewards(stock);
        Analytics.TrackSeasonPassStockClaimed(Storage.PassNumber, Stage + 1, stock);

        var unclaimed = GetUnclaimedRewards();
        var skins = unclaimed.FindAll(reward => reward.WalletType == WalletType.Skin);
        unclaimed.RemoveAll(reward => reward.WalletType == WalletType.Skin);
        RewardDataSimple.BatchRewards(unclaimed);
        unclaimed.AddRange(skins);
        if (unclaimed.Count == 0)
        {
            return;
        }

        var popup = UI.Controller.GetPopup<BattlePassEndRewardsPopupUI>();
        popup.Init(unclaimed, Settings.SkinIds ?? []);
        UI.Controller.ShowQueuedPopup<MainMenuUI, BattlePassEndRewardsPopupUI>();
    }

    private List<RewardDataSimple> GetUnclaimedRewards()
    {
        var rewards = new List<RewardDataSimple>();
        for (var stage = 0; stage <= Stage && stage < Stages.Length; stage++)
        {
            if (!IsClaimed(stage, true))
            {
                rewards.AddRange(Stages[stage].Free.Select(Copy));
            }

            if (IsPurchased && !IsClaimed(stage, false))
            {
                rewards.AddRange(Stages[stage].Paid.Select(Copy));
            }
        }

        if (IsPurchased && !IsClaimedBonusBank && BonusBankCoins > 0)
        {
            rewards.Add(new RewardDataSimple(WalletType.Coins, BonusBankCoins));
        }

        return rewards;

        static RewardDataSimple Copy(RewardDataSimple reward) => new(reward.WalletType, reward.Count);
    }

    private void OfferComplete()
    {
        Analytics.TrackSeasonPassFinished(Storage.PassNumber, Stage + 1, IsPurchased ? [Track.free, Track.golden] : [Track.free]);
        Storage.Save = new BattlePassStorage.BattlePassStorageData.BattlePassSave();
        Services.Get<LivesService>().SyncLives();
        EnableMenuButton(false);
        if (GetOfferSave() is { } save)
        {
            save.IsActive = false;
        }

        Storages.Save<BattlePassStorage>();
        HideSeasonPanels();
        GameEvents.OnBattlePassFinished.Invoke();
    }

    private void OnScreenMenuShowed()
    {
        if (IsActive && GetRemainingTime() >= TutorialLeastSeconds)
        {
            Tutorials.Show(new BattlePassTutorial());
        }
    }
}
