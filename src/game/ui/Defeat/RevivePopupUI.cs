/*
 * Turns the player's choice at defeat into changes to the level. Show fills in the price, the ad
 * button and the wording, while OnInit wires the buttons. A coin purchase, a finished ad and a
 * call to the public ReviveUsed end in the private ReviveUsed, which returns to GameUI, moves
 * coils aside, may grant boosters and reports the revive. The close button walks through the pages
 * first and then calls Close. Describe works out its promise apart from what ReviveUsed does, so
 * the two must change together.
 */
namespace Zelvo.UI;

/// <summary>A full deck: go on for coins, for an ad or through an offer, or give up.</summary>
public sealed partial class RevivePopupUI : PopupUI
{
    private const string BoosterReason = "RevivePopup";
    /// <summary>
    /// Added to a booster type's number to reach the matching wallet type, so both enums must keep
    /// this distance. SideDeckItem holds the same number and has to stay in step.
    /// </summary>
    private const int BoosterWalletOffset = 50;
    private const string WarningTextDefaultId = "revive.description";
    private const string WarningTextBooster = "revive.description_booster";
    private const string WarningTextWithoutBooster = "revive.description_coils";
    private const string FreeCoilsText = "revive.free_coils";
    private const string FreeUndoText = "revive.free_undo";
    private const string BonusPlaceText = "revive.bonus_place";

    private ZButton _reviveCoinsButton = null!;
    private ZButton _closeButton = null!;
    private ZAdsButton _reviveAdsButton = null!;
    private UiText _reviveCostText = null!;
    private UiText _warningText = null!;
    private ReviveItemsList _reviveItemsList = null!;

    private static LivesService Lives => Services.Get<LivesService>();

    private static RemoteConfigData.LivesConfig.PlayOnUpdateParams Parameters => Lives.GetPlayOnParams();

    public override void Show(bool open, Action? onBegin, Action? onComplete, float animationTime)
    {
        base.Show(open, onBegin, onComplete, animationTime);
        if (!open)
            return;
        // Filled at each opening rather than in OnInit, so that cost, ad button and wording follow
        // the level and settings of that moment.
        _reviveCostText.Text = $"{Lives.GetReviveCost()}";
        var adOffered = ABUtils.PlayOnUpdateEnabled && ABUtils.IsPlayOnUpdateAdsEnabled();
        _reviveAdsButton.Node.SetActive(adOffered);
        _warningText.Text = Describe(adOffered);
    }

    /// <summary>How many coils a revive for coins moves aside: the winstreak's extra place gives up its coil as well.</summary>
    public static int CoilsByCoins() => Parameters.SideDeckCoilsByCoins + BonusPlaceCoils;

    /// <summary>
    /// With SideDeckCoilsByCoins at 3 and an active bonus place, CoilsByCoins gives 3 + 1 = 4.
    /// </summary>
    private static int BonusPlaceCoils => GameController.Instance.HasActiveBonusPlace() ? 1 : 0;

    // What going on does, said as the revive will do it: for coins, and for an ad where that differs, and the streak's place.
    private string Describe(bool adOffered)
    {
        var text = Texts.Get(GetDescriptionLocID());
        if (!ABUtils.PlayOnUpdateEnabled)
            return WithBonusPlace(text);

        var parameters = Parameters;
        var coins = CoilsByCoins();
        text = text.Format(coins);
        // The undo sentence wins when the ad undoes a move and there is one to undo. Otherwise the
        // ad's coils are named only where the ad differs from coins: 1 against 3 adds the
        // sentence, while 1 against 1 with no booster adds nothing.
        if (adOffered && parameters is { AdsUndoApply: true } && GameController.Instance.RollbacksCount >= 1)
            text += " " + Texts.Get(FreeUndoText);
        else if (adOffered && (CoilsByAd(parameters) != coins || parameters.BoosterType != BoosterType.None))
            text += " " + Texts.Get(FreeCoilsText, CoilsByAd(parameters));
        return WithBonusPlace(text);

        // An ad set to undo counts as one coil here, matching ReviveUsed, which puts a single coil
        // aside when there is nothing to roll back.
        static int CoilsByAd(RemoteConfigData.LivesConfig.PlayOnUpdateParams parameters) =>
            (parameters.AdsUndoApply ? 1 : parameters.SideDeckCoilsByAds) + BonusPlaceCoils;

        static string WithBonusPlace(string text) => BonusPlaceCoils > 0 ? $"{text} {Texts.Get(BonusPlaceText)}" : text;
    }

    public string GetDescriptionLocID()
    {
        // One coil and no booster is the plain case and keeps the default text. Otherwise a
        // booster decides the wording, whatever the number of coils.
        if (!ABUtils.PlayOnUpdateEnabled || Parameters is { BoosterType: BoosterType.None, SideDeckCoilsByCoins: 1 })
            return WarningTextDefaultId;
        return Parameters.BoosterType != BoosterType.None ? WarningTextBooster : WarningTextWithoutBooster;
    }

    /// <summary>Goes on with the level. An offer's revive counts as one for coins, paid for by the offer.</summary>
    public void ReviveUsed(bool isAds, bool increaseReviveCounter) => ReviveUsed(isAds, increaseReviveCounter, paidInCoins: false);

    /// <summary>
    /// The shared end of each way to go on. paidInCoins doesn't alter the revive itself: it is only
    /// passed along to GrantReviveBoosters, so that an offer's boosters are told apart from those
    /// bought with coins.
    /// </summary>
    private void ReviveUsed(bool isAds, bool increaseReviveCounter, bool paidInCoins)
    {
        Hide(animated: false);
        UI.Controller.ChangeScreen<GameUI>(clearPrev: true);
        var level = GameController.Instance;
        var parameters = Parameters;
        if (isAds)
        {
            // The ad's revive moves coils itself: a preview still running puts its coils back first, so that the deck holds the
            // coils that the undo names and the ad does the same whichever beat the preview was on.
            level.EndRevivePreview();
            if (parameters.AdsUndoApply)
            {
                // Undoing needs a recorded move; without one the last coil goes to the side deck,
                // so the ad still has an effect.
                if (level.RollbacksCount >= 1)
                    level.RollbackBooster();
                else
                    level.PutLastCoilToSideDeck();
            }
            else
            {
                for (var i = 0; i < parameters.SideDeckCoilsByAds; i++)
                    level.PutLastCoilToSideDeck();
            }
        }
        else
        {
            // Here the revive is finished before coils move. The ad's path has ended the preview
            // by hand and finishes only after its moves and the clean-up below.
            level.FinishRevive(true);
            if (ABUtils.PlayOnUpdateEnabled)
            {
                for (var i = 0; i < parameters.SideDeckCoilsByCoins; i++)
                    level.PutLastCoilToSideDeck();
            }
        }

        if (isAds || ABUtils.PlayOnUpdateEnabled)
        {
            // The coil leaves the extra place before the place is removed. Clearing the rollbacks
            // has to stay behind the ad's undo above, which needs one to be left.
            level.MoveCoilFromAdditionalDeckPlaceToSideDeck();
            level.RemoveAdditionalDeckPlace();
            level.ClearRollbacks();
        }
        if (isAds)
            level.FinishRevive(true);
        if (!isAds && ABUtils.PlayOnUpdateEnabled && parameters.BoosterType != BoosterType.None)
            FlyBooster(parameters.BoosterType, parameters.BoostersByCoins, paidInCoins);

        // Cost and counter are read before OnReviveUsed is raised, and the 1 added counts this
        // revive: after two earlier ones it is reported as the third. The stage is sent counting
        // from one as well.
        var cost = Lives.GetReviveCost();
        Analytics.TrackReviveUsed(cost, level.StageIndex + 1, Lives.GetRevivesCounter() + 1);
        GameEvents.OnReviveUsed.Invoke(cost, increaseReviveCounter);
    }

    /// <summary>Gives up: the level is lost.</summary>
    public void Close()
    {
        Hide(animated: false);
        UI.Controller.ShowPopup<LevelFailPopupUI>();
        var level = GameController.Instance;
        level.FinishRevive(false);
        GameEvents.OnReviveDiscarded.Invoke();
        Analytics.TrackReviveDiscarded(Lives.GetReviveCost(), level.StageIndex + 1, Lives.GetRevivesCounter() + 1);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        Analytics.TrackReviveShown(Lives.GetReviveCost(), GameController.Instance.StageIndex + 1, Lives.GetRevivesCounter() + 1);
    }

    protected override void OnInit()
    {
        _reviveCoinsButton.OnClick += OnCoinsButton;
        _reviveAdsButton.OnAdsShowCallback += success =>
        {
            // An ad that doesn't succeed changes nothing here, and the choice stays open.
            if (success)
                ReviveUsed(isAds: true, increaseReviveCounter: true);
        };
        _closeButton.OnClick += () =>
        {
            // With three pages kept, taps at index 0 and 1 scroll on and a tap at index 2 gives
            // up. With one page or none, the first tap already closes.
            if (_reviveItemsList.CurrentPageIndex + 1 >= _reviveItemsList.PagesCount)
                Close();
            else
                _reviveItemsList.NextPage();
        };
    }

    private void OnCoinsButton()
    {
        // The revive goes ahead only once the purchase has succeeded; otherwise the shop opens and
        // the level is left as it is.
        if (Lives.TryBuyRevive())
        {
            ReviveUsed(isAds: false, increaseReviveCounter: true, paidInCoins: true);
            return;
        }

        ShopPopupUI.Open().SetAnalyticData(PanelOpenType.ForceOpen, "Revive");
    }

    private void FlyBooster(BoosterType type, int count, bool paidInCoins)
    {
        // The boosters fly to their button in the panel. If the panel has no item of this type
        // there is nowhere to fly, so they are granted at once; otherwise the grant is handed to
        // the animation as its callback. One of the two paths must grant, never both.
        var target = UI.Controller.GetPart<BoostersPanelUI>().Boosters.GetBoosterItem(type)?.GetImageRect();
        if (target is null)
        {
            Lives.GrantReviveBoosters(type, count, paidInCoins, BoosterReason);
            return;
        }

        Services.Get<WalletService>().AnimateRewardsFly(
            (WalletType)((int)type + BoosterWalletOffset), count, _reviveCoinsButton.Rect, target, 1,
            () => Lives.GrantReviveBoosters(type, count, paidInCoins, BoosterReason), duration: 1, spread: 1);
    }
}
