namespace Loomzy.Leagues;

using Zelvo.UI.Leaderboards;

partial class LeaderboardsService
{
    private LeaderboardsPopupUI leaderboardsPopup = null!;
    private LeaderboardsResultPopupUI resultPopup = null!;
    private LeaderboardsPromotionPopupUI promotionPopup = null!;
    private LeaderboardsUnlockedPopupUI unlockedPopup = null!;
    private VictoryUI victoryUI = null!;
    private readonly Dictionary<LeaderboardItemView.Appearance, Pool> _appearances = [];
    private bool isUiReady;
    private bool isPromotionDue;
    private bool isHintShown;
    private long victoryWeekEnd;

    private static UIController ui => UI.Controller;

    private static MenuButtonsPanelUI TabBar => ui.GetPart<MenuButtonsPanelUI>();

    private static bool IsMenuShown => UIController.IsLoaded && ui.GetCurrentScreenType() == ScreenType.Menu;

    /// <summary>
    /// The menu, or the leagues tab with its table up, which a league's end would leave stale under the new week's clock: there
    /// the result shows at once. A tab just opened, still loading, shows the table of the week that began.
    /// </summary>
    private bool IsResultShownAtOnce =>
        IsMenuShown || (isUiReady && ui.IsScreen<LeaderboardsUI>() && !ui.GetPopup<LoadingUI>().IsShowed());

    private void InitUI()
    {
        AddAppearancePool(LeaderboardItemView.Appearance.Bronze, 2);
        AddAppearancePool(LeaderboardItemView.Appearance.Silver, 2);
        AddAppearancePool(LeaderboardItemView.Appearance.Gold, 2);
        AddAppearancePool(LeaderboardItemView.Appearance.Default, 80);
        AddAppearancePool(LeaderboardItemView.Appearance.Player, 2);
        if (!ui.Has<LeaderboardsPopupUI>() || !ui.Has<LeaderboardsResultPopupUI>() || !ui.Has<LeaderboardsPromotionPopupUI>()
            || !ui.Has<LeaderboardsUnlockedPopupUI>() || !ui.Has<VictoryUI>())
            return;
        isUiReady = true;
        leaderboardsPopup = ui.GetPopup<LeaderboardsPopupUI>();
        resultPopup = ui.GetPopup<LeaderboardsResultPopupUI>();
        promotionPopup = ui.GetPopup<LeaderboardsPromotionPopupUI>();
        unlockedPopup = ui.GetPopup<LeaderboardsUnlockedPopupUI>();
        victoryUI = ui.GetScreen<VictoryUI>();
        victoryUI.OnNext += OnVictoryScreenNext;
        resultPopup.OnContinue += OnContinueLeagueResult;
        promotionPopup.OnClose += () => ui.HidePopup<LeaderboardsPromotionPopupUI>();
        unlockedPopup.OnClose += OnCloseUnlockedPopup;
        LeaderboardsRoadmapView.OnClick += (_, league) => OnClickRoadmap(league);
        LeaderboardRibbonView.OnHint += ShowHint;
        GameEvents.OnScreenChanged += OnScreenChanged;
        GameEvents.OnPopupShowed += OnShowPopup;
        GameEvents.OnPopupHided += OnHidePopup;
        leaderboardsPopup.Roadmap.Init(LocalLeagues.Select(league => league.Icon));
    }

    private void OnScreenChanged(ScreenUI? previous, ScreenUI? current)
    {
        UnlockLeaderboardsTab();
        // Until the player has been told of the league, a won level shows no table.
        victoryUI.IsLeaderboardUnlocked = IsLeagueUnlocked && !Save.NotifyUnlocked;
        if (current is VictoryUI && IsLeagueUnlocked)
        {
            // The bots play on between listings: a league on the device is listed afresh, so that the win counts into the
            // table as it stands now, the one the leagues tab shows next.
            if (IsMock)
                ListLeaderboard(LeagueLeaderboardId);
            if (LeaderboardData.LeagueLeaderboard.Records is { } records)
                FillVictoryLeaderboard(records);
            // The table above shows the score before the win, and counts the trophies into it.
            KeepVictoryTrophies();
        }
        if (current is LeaderboardsUI)
        {
            ListLeaderboard(LeagueLeaderboardId);
            return;
        }
        // Only the wait for a listing that the player left; hiding a popup that is not up would run the menu's queue.
        if (previous is LeaderboardsUI && ui.Has<LoadingUI>() && ui.GetPopup<LoadingUI>().IsShowed())
            ui.HidePopup<LoadingUI>();
        if (current is not MainMenuUI)
            return;
        BindToCloud();
        UpdateTabButtonIcon();
        NotifyLeagueUnlocked();
        if (resetRequired && LeaderboardData.ResetCount > 1)
            NotifyLeagueResult();
    }

    /// <summary>The table that a won level counts its trophies into, without its podium, which the screen has no room for.</summary>
    private void FillVictoryLeaderboard(CloudLeaderboardRecord[] records)
    {
        victoryUI.LeaderboardRibbon.Init(CurrentLeagueSettings);
        victoryWeekEnd = LeaderboardData.ResetScoreTime;
        victoryUI.LeaderboardRibbon.SetTime(VictoryWeekTimeLeft);
        FillLeaderboard(victoryUI.LeaderboardList, records, CurrentLeagueRemoteConfig);
        victoryUI.LeaderboardPodium.Rect.SetActive(false);
    }

    /// <summary>A pool of one row look, its instances made ahead.</summary>
    private void AddAppearancePool(LeaderboardItemView.Appearance look, int amount)
    {
        var pool = new Pool(look + "Appearance", Configs.Get<LeaderboardsConfig>().AppearanceTemplates[(int)look], amount);
        pool.Init();
        _appearances[look] = pool;
    }

    /// <summary>The tab wears the medal of the player's league, and a lock until the league opens.</summary>
    private void UpdateTabButtonIcon()
    {
        if (!ui.Has<MenuButtonsPanelUI>() || TabBar.GetButtonByType(MenuButtonType.Leaderboards) is not { } tab)
            return;
        tab.SetIcon(IsLeagueUnlocked && LeaderboardData.CurrentLeague >= 0 ? CurrentLeagueSettings.Icon : null);
        tab.SetLocked(IsEnabled && !IsLeagueUnlocked);
    }

    /// <summary>The league's announcement, until the player has seen it once.</summary>
    private void NotifyLeagueUnlocked()
    {
        if (IsEnabled && IsLeagueUnlocked && Save.NotifyUnlocked)
            ShowTutorial(true);
    }

    public void ShowTutorial(bool force) => ShowTutorial(new LeaderboardTutorial(), force);

    /// <summary>A ribbon's hint: the announcement again, over the popup that holds the ribbon.</summary>
    private void ShowHint()
    {
        isHintShown = true;
        ShowTutorial(new LeaderboardTutorial { AtOnce = true }, true);
    }

    private static void ShowTutorial(LeaderboardTutorial tutorial, bool force)
    {
        Log.Info(LogPrefix + "show tutorial");
        Tutorials.Show(tutorial, force);
    }

    /// <summary>
    /// Closing the announcement the first time opens the leagues tab; not when a hint asked for it, which sits on the league's
    /// own page or on its result, whose way on is the player's to take.
    /// </summary>
    private void OnCloseUnlockedPopup()
    {
        var first = !Save.InitialGuideToTab;
        var guides = first && !isHintShown;
        isHintShown = false;
        if (first)
        {
            Save.InitialGuideToTab = true;
            SaveStorage();
        }
        ui.HidePopup<LeaderboardsUnlockedPopupUI>();
        if (guides)
            TabBar.ShowMenuPanel(MenuButtonType.Leaderboards);
    }

    /// <summary>The tab opens the league once it is unlocked; before, it says that it is coming.</summary>
    private void UnlockLeaderboardsTab()
    {
        if (!ui.Has<MenuButtonsPanelUI>() || TabBar.GetButtonByType(MenuButtonType.Leaderboards) is not { } tab)
            return;
        tab.Open = IsLeagueUnlocked ? () =>
        {
            if (!ui.IsScreen<LeaderboardsUI>())
                ui.ChangeScreen<LeaderboardsUI>(clearPrev: false);
        }
        : null;
    }

    private void OnShowPopup(PopupUI popup)
    {
        UnlockLeaderboardsTab();
        if (popup == leaderboardsPopup)
        {
            UpdateLeagueRewards();
            leaderboardsPopup.Ribbon.Init(CurrentLeagueSettings);
            leaderboardsPopup.Ribbon.SetTime(TimeToNextLeagueReset);
            leaderboardsPopup.Roadmap.SetCurrent(Math.Max(LeaderboardData.CurrentLeague, 0));
        }
        else if (popup == unlockedPopup)
        {
            Save.NotifyUnlocked = false;
            SaveStorage();
        }
        else if (popup == promotionPopup)
        {
            var league = LeaderboardData.CurrentLeague;
            var effects = Configs.Get<LeaderboardsConfig>().PromotionMedalVFX;
            promotionPopup.SetMedalVFX(effects[Math.Clamp(league, 0, effects.Length - 1)]);
            promotionPopup.PrevLeagueMedal.Sprite = LeagueSettings(league - 1).Icon;
            promotionPopup.LeagueMedal.Sprite = LeagueSettings(league).Icon;
            promotionPopup.LeagueName.Text = LeagueSettings(league).Name;
        }
    }

    /// <summary>Closing the "not available" note on the leagues tab goes back home.</summary>
    private static void OnHidePopup(PopupUI popup)
    {
        if (popup is InfoPopupUI && ui.IsScreen<LeaderboardsUI>())
            TabBar.ShowMenuPanel(MenuButtonType.Menu);
    }

    private void ShowTimeToReset()
    {
        if (!isUiReady)
            return;
        leaderboardsPopup.Ribbon.SetTime(TimeToNextLeagueReset);
        victoryUI.LeaderboardRibbon.SetTime(VictoryWeekTimeLeft);
    }

    /// <summary>The time left of the week whose table the victory shows: one that ends while it is up has none left.</summary>
    private TimeSpan VictoryWeekTimeLeft => victoryWeekEnd > 0
        ? TimeSpan.FromTicks(Math.Max(0, (new DateTime(victoryWeekEnd) - ClientTime).Ticks))
        : TimeToNextLeagueReset;

    /// <summary>Shows the table to a player who waits for it on the leagues tab; a listing that comes later only stores its rows.</summary>
    private void ShowMainLeaderboardTab()
    {
        if (!isUiReady || !ui.IsScreen<LeaderboardsUI>() || !ui.GetPopup<LoadingUI>().IsShowed())
            return;
        ui.HidePopup<LoadingUI>();
        if (LeaderboardData.LeagueLeaderboard.Records is not { Length: > 0 } rows)
        {
            ShowLeaderboardNotAvailable();
            return;
        }
        Log.Info(LogPrefix + "show main tab");
        FillLeaderboard(leaderboardsPopup.Leaderboard, rows, CurrentLeagueRemoteConfig);
        ui.ShowPopup<LeaderboardsPopupUI>();
        TabBar.Node.MoveToLast();
    }

    private static void ShowLeaderboardNotAvailable()
    {
        ui.ShowPopup<InfoPopupUI>(useDelay: true).Default();
        TabBar.Node.MoveToLast();
        Log.Info(LogPrefix + "show not available");
    }

    private void QueueResultPopups(LeaderboardSettings ended, int reward, bool promoted)
    {
        var data = LeaderboardData;
        resultPopup.Ribbon.Init(ended);
        resultPopup.SetReward(reward);
        resultPopup.SetVerdict(Texts.Get($"league.result_{data.ResetResult.ToString().ToLowerInvariant()}", Texts.Place(data.LastLeaguePlace)));
        resultPopup.NextLeague.Sprite = CurrentLeagueSettings.Icon;
        resultPopup.SetNextLeagueName(CurrentLeagueSettings.Name);
        FillLeaderboard(resultPopup.Leaderboard, data.LeagueLeaderboardResult.Records ?? [], ResultLeagueRemoteConfig);
        isPromotionDue = promoted;
        if (!IsMenuShown)
            TabBar.ShowMenuPanel(MenuButtonType.Menu);
        ui.ShowQueuedPopup<MainMenuUI, LeaderboardsResultPopupUI>();
    }

    /// <summary>A promotion follows the result with its medal; on the leagues tab the table shows again.</summary>
    private void CloseResultPopup()
    {
        ui.HidePopup<LeaderboardsResultPopupUI>();
        if (isPromotionDue)
            ui.ShowPopup<LeaderboardsPromotionPopupUI>();
        isPromotionDue = false;
    }

    private void ShowGiftIcon(int league, bool show, bool shine) => leaderboardsPopup.Roadmap.ShowGiftIcon(league, show, shine);

    private void ShowGiftTooltip(int league, List<RewardData> rewards)
    {
        var roadmap = leaderboardsPopup.Roadmap;
        roadmap.Tooltip.Clear();
        roadmap.Tooltip.Add(rewards);
        roadmap.ShowRewards(league);
    }

    private static void ShowGiftRewards(List<RewardData> rewards, Action onClaimed) =>
        ui.ShowPopup<RewardPopupUI>().InitReward(rewards, onClaimed, GiftReason, applyReward: false);
}
