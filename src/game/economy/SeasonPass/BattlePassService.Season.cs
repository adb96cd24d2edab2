/*
 * Runs the season's life cycle from a check made every second. While no season is active,
 * UpdateOffer tries to copy one from the server offer into storage; after that the stored copy
 * drives everything, and victories raise its level, from which keys, stage and bank are derived.
 * When time runs out, EndSeason must come before OfferComplete, because the latter replaces the
 * stored season that the former reads. Rewards left unclaimed move to a separate list in storage,
 * which outlives the season until the end-rewards popup reports them collected.
 */
using Newtonsoft.Json;
using Track = Loomzy.Framework.Analytics.SeasonPassTrackType;

namespace Loomzy.Economy;

// Seasons: their start from the offer, the keys that victories add, and their end.
partial class BattlePassService
{
    /// <summary>
    /// Remaining time, in seconds, below which the menu no longer brings up the season's tutorial:
    /// one hour.
    /// </summary>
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
        // Rewards kept from a season that ended in an earlier run are offered here, as soon as
        // there are panels to show them.
        OfferEndRewards();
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
        // A season with exactly 0 seconds left still runs; it ends at the first check that finds a
        // negative remainder.
        if (RemainingTime < 0)
        {
            EndSeason();
            OfferComplete();
            return;
        }

        // With every free and paid stage and the bank claimed, nothing is left to keep, so the
        // season closes early without EndSeason.
        if (IsClaimedAll() && IsClaimedBonusBank)
        {
            OfferComplete();
            return;
        }

        EnableMenuButton(true);
        // The pass opens by itself once per season, when the last stage is reached and the player
        // is on the menu; the saved flag stops the next check from opening it again.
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
            // Both checks come before storage is touched, so a malformed offer leaves no
            // half-started season. The exception thrown here is a JsonException and lands in the
            // catch below, together with parse errors.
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
            // The number identifies the season: SaleOf compares it, so a sale opened in one season
            // does not carry into the next.
            Storage.PassNumber++;
            MakeSkinsAvailable(settings.SkinIds);
            offer.GetOfferSave().IsActive = true;
            Storages.Save<BattlePassStorage>();
            Analytics.TrackSeasonPassAvailable(Storage.PassNumber);
            // Stage index 0 counts as reached from the start, and OnVictory reports only changes,
            // so the first stage is reported here as number 1 with 0 keys.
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

        // Both values derive from Level, so they are read before it rises. At 3 keys per 2
        // victories, levels 1, 2 and 3 give 1, 3 and 4 keys after rounding down.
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
            // Bank steps continue the stage numbering: with the last stage at index 9, bank step 2
            // is reported as 9 + 2 + 1 = 12.
            Analytics.TrackSeasonPassAdditionalRewardClaimed(
                Storage.PassNumber, Stage + BankLevel + 1, Track.golden, [new RewardDataSimple(WalletType.Coins, BankSettingCoins)]);
        }
    }

    /// <summary>
    /// Keeps what was earned and never claimed, skins included, with the season's end, and offers it. It is saved with the
    /// fresh season, so a game closed before it is collected offers it again at the next start.
    /// </summary>
    private void EndSeason()
    {
        var stock = GetUnclaimedRewards();
        RewardDataSimple.BatchRewards(stock);
        Analytics.TrackSeasonPassStockClaimed(Storage.PassNumber, Stage + 1, stock);

        // Batching has merged the list made for analytics, so a fresh one is taken in which each
        // skin is still its own entry. OfferComplete does the saving.
        KeepEndRewards(GetUnclaimedRewards(), Settings.SkinIds ?? []);
        OfferEndRewards();
    }

    // Adds to what earlier seasons left uncollected: one entry of each kind, then the skins, each by the id it names.
    private static void KeepEndRewards(List<RewardDataSimple> unclaimed, string[] skinIds)
    {
        var owed = Storage.EndRewards;
        // A skin's Count is an index into a list of ids, not an amount, so skins are set aside
        // while the other kinds are merged.
        var skins = owed.FindAll(IsSkin);
        owed.RemoveAll(IsSkin);
        owed.AddRange(unclaimed.Where(reward => !IsSkin(reward)).Select(reward => new RewardDataSimple(reward.WalletType, reward.Count)));
        RewardDataSimple.BatchRewards(owed);
        foreach (var skin in unclaimed.Where(reward => IsSkin(reward) && reward.Count >= 0 && reward.Count < skinIds.Length))
        {
            // The index is rebased from the season's ids to the stored ones: with two ids already
            // kept, a skin with Count 1 appends skinIds[1] and is stored with Count 2. Earlier
            // entries stay valid because ids are only appended. An index outside skinIds is
            // dropped.
            Storage.EndSkinIds.Add(skinIds[skin.Count]);
            skins.Add(new RewardDataSimple(WalletType.Skin, Storage.EndSkinIds.Count - 1));
        }

        owed.AddRange(skins);

        static bool IsSkin(RewardDataSimple reward) => reward.WalletType == WalletType.Skin;
    }

    /// <summary>Queues the end-rewards popup on the menu while ended seasons have left something to collect.</summary>
    private static void OfferEndRewards()
    {
        if (Storage.EndRewards.Count == 0)
        {
            return;
        }

        UI.Controller.GetPopup<BattlePassEndRewardsPopupUI>().Init(Storage.EndRewards, [.. Storage.EndSkinIds]);
        UI.Controller.ShowQueuedPopup<MainMenuUI, BattlePassEndRewardsPopupUI>();
    }

    /// <summary>The end-rewards popup has granted what it showed: it is owed no more.</summary>
    public void EndRewardsCollected()
    {
        // Both lists are cleared together, since the skin entries in one point into the other.
        Storage.EndRewards.Clear();
        Storage.EndSkinIds.Clear();
        Storages.Save<BattlePassStorage>();
    }

    /// <summary>
    /// Collects copies, so that merging them cannot change the season's own stages. Paid rewards
    /// and bank coins count only when the premium track is held.
    /// </summary>
    private List<RewardDataSimple> GetUnclaimedRewards()
    {
        var rewards = new List<RewardDataSimple>();
        // Stage is 0 even when there are no stages, so the length check is what protects an empty
        // array.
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

        // Unlike ClaimBonusBank, this pays a partly filled bank: at 50 coins per 10 keys, 25 keys
        // past the last stage give two steps, or 100 coins, if the limit allows.
        if (IsPurchased && !IsClaimedBonusBank && BonusBankCoins > 0)
        {
            rewards.Add(new RewardDataSimple(WalletType.Coins, BonusBankCoins));
        }

        return rewards;

        static RewardDataSimple Copy(RewardDataSimple reward) => new(reward.WalletType, reward.Count);
    }

    private void OfferComplete()
    {
        // Reported first, because Stage and IsPurchased read the season that the next line
        // replaces.
        Analytics.TrackSeasonPassFinished(Storage.PassNumber, Stage + 1, IsPurchased ? [Track.free, Track.golden] : [Track.free]);
        Storage.Save = new BattlePassStorage.BattlePassStorageData.BattlePassSave();
        // Lives are synced after the swap, when the season's higher limit on hearts no longer
        // applies.
        Services.Get<LivesService>().SyncLives();
        EnableMenuButton(false);
        if (GetOfferSave() is { } save)
        {
            save.IsActive = false;
        }

        // This also writes the rewards that EndSeason has just kept, in the same save as the
        // emptied season.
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
