namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>Hands the winstreak's bonus over as a level starts: the extra deck place, or a free booster, flies to its place.</summary>
public sealed partial class WinstreakReminderPopupUI : PopupUI
{
    private UiNode _extraDeckSlotPos = null!;
    private UiNode _rewardRect = null!;
    private UiImage _rewardImage = null!;

    public float ShowTime { get; set; } = 3;

    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        StartRoutine(HandOver());
        this.TweenDelay(ShowTime).OnComplete(() => Hide(animated: false));
    }

    // A frame late: the popup is put in front once it is shown, and the bonus flies in front of it, not under its plate.
    private IEnumerable<Wait> HandOver()
    {
        yield return Wait.Frame;
        var config = WinstreakUtils.Config;
        var wallet = Services.Get<WalletService>();
        switch (config.RewardType)
        {
            case WinstreakRewardType.Cell:
                _rewardImage.Sprite = Configs.Get<GameConfig>().WinstreakCellIcon;
                PlaceOverLastDeckPlace();
                wallet.AnimateRewardsFly(
                    WalletType.ExtraDeckSlot, 1, _rewardRect, _extraDeckSlotPos, 1, AddExtraPlace, FlyAnimationType.ExtraDeckSlot,
                    spread: 1);
                break;
            case WinstreakRewardType.Booster:
                var type = config.FreeBoosterType;
                _rewardImage.Sprite = Art.Of(type.ToWalletType());
                var boosters = UI.Controller.GetPart<BoostersPanelUI>().Boosters;
                wallet.AnimateRewardsFly(
                    type.ToWalletType(), 1, _rewardRect, boosters.GetBoosterItem(type)?.GetImageRect() ?? _rewardRect, 1,
                    () =>
                    {
                        Services.Get<BoostersService>().AddLocal(type, 1);
                        boosters.UpdateVisual();
                    },
                    spread: 1);
                break;
        }
    }

    private void PlaceOverLastDeckPlace()
    {
        var place = GameController.Instance.Deck.GetPlaces().Last();
        var point = MainCamera.Camera?.WorldToScreen(place.Node.Position) ?? Screen.Center;
        _extraDeckSlotPos.Offset = point - Screen.Center;
    }

    private static void AddExtraPlace()
    {
        var level = GameController.Instance;
        level.Deck.AddBonusPlace();
        Analytics.TrackWinstreakBonusUsed(level.StageIndex + 1, Services.Get<StatisticsService>().GetWinStreak(), "Cell");
    }
}
