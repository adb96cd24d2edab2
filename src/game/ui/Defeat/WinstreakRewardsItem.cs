namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>What giving up does to a win streak: the count so far, or the bonus a full streak would bring.</summary>
public sealed partial class WinstreakRewardsItem(bool showBonusPlace = true) : ReviveUiItem
{
    private readonly bool _showBonusPlace = showBonusPlace;
    private UiText _winstreakText = null!;
    private UiNode _activeContainer = null!;
    private UiNode _bonusDeckPlace = null!;
    private UiImage _boosterImage = null!;

    public override void Init()
    {
        var streak = Services.Get<StatisticsService>().GetWinStreak();
        var config = WinstreakUtils.Config;
        var max = config.MaxWinstreak;
        Node.SetActive(WinstreakUtils.IsWinstreakEnabled() && streak > 0);
        if (!Node.ActiveSelf)
            return;

        // The extra place is listed only while the level still has it: a revive takes it away.
        _bonusDeckPlace.SetActive(
            streak >= max && WinstreakUtils.HasAdditionalCell() && _showBonusPlace && GameController.Instance.HasActiveBonusPlace());
        _winstreakText.Text = streak > 0 && streak < max ? $"{streak}/{max}" : "";
        var booster = BoosterDescription.GetByType(Configs.Get<GameConfig>().BoostersDescriptions, config.FreeBoosterType);
        if (booster is not null)
            _boosterImage.Sprite = booster.Icon;
        // A streak that brings an extra deck place shows that place, not a booster.
        _boosterImage.SetActive(booster is not null && config.RewardType == WinstreakRewardType.Booster);
        _activeContainer.SetActive(streak >= max && (_bonusDeckPlace.ActiveSelf || _boosterImage.ActiveSelf));
    }
}
