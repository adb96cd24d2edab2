namespace Zelvo.UI;

// The tiles of the server's offers and the live events they drive.
partial class MainMenuUI
{
    private BattlePassButton _battlePassButton = null!;

    /// <summary>Where the season pass tutorial points first.</summary>
    public UiNode BattlePassTutorial => _battlePassButton.Rect;

    /// <summary>Set by the season pass: what a tap on its tile does.</summary>
    public Action? OnBattlePass { get; set; }

    public void ShowBattlePassButton(bool show)
    {
        var wasShown = _battlePassButton.ActiveSelf;
        _battlePassButton.SetActive(show);
        if (show && !wasShown)
        {
            _battlePassButton.UpdateState();
        }
    }

    private void InitLiveEvents()
    {
        Place(MenuSlot.Offers, Part(new OfferButtonsContainer()));
        Place(MenuSlot.SeasonPass, Part(new BattlePassButton(), out _battlePassButton));
        Place(MenuSlot.LevelsRace, Part(new LevelsRaceButton()));
        Place(MenuSlot.Progression, Part(new ProgressionRewardsButton()));
        _battlePassButton.OnClick += () => OnBattlePass?.Invoke();
    }
}
