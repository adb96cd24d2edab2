namespace Loomzy.Leagues;

using Zelvo.UI.Leaderboards;

partial class LeaderboardsService
{
    private LeaderboardsPopupUI leaderboardsPopup = null!;
    private LeaderboardsResultPopupUI resultPopup = null!;
    private LeaderboardsPromotionPopupUI promotionPopup = null!;
    private bool isWaitingForList;
    private bool isUiReady;
    private bool isPromotionDue;

    private static UIController ui => UI.Controller;

    private static bool IsMenuShown => UIController.IsLoaded && ui.GetCurrentScreenType() == ScreenType.Menu;

    /// <summary>Opens the league: the table shows once the listing is in.</summary>
    public void OpenLeagues()
    {
        if (!IsLeagueUnlocked)
            return;
        isWaitingForList = true;
        ui.ShowPopup<LoadingUI>();
        if (isListingLeaderboard)
            return;
        ListLeaderboard(LeagueLeaderboardId);
    }

    /// <summary>Services start before the UI scene is up; their views are wired once it is.</summary>
    internal static IEnumerable<Wait> WhenUiIsLoaded(Action then)
    {
        yield return Wait.Until(() => UIController.IsLoaded);
        then();
    }

    private void InitUI()
    {
        isUiReady = true;
        leaderboardsPopup = ui.GetPopup<LeaderboardsPopupUI>();
        resultPopup = ui.GetPopup<LeaderboardsResultPopupUI>();
        promotionPopup = ui.GetPopup<LeaderboardsPromotionPopupUI>();
        resultPopup.OnContinue += OnContinueLeagueResult;
        promotionPopup.OnClose += () => ui.HidePopup<LeaderboardsPromotionPopupUI>();
        LeaderboardsRoadmapView.OnClick += (_, league) => OnClickRoadmap(league);
        GameEvents.OnScreenChanged += OnScreenChanged;
        GameEvents.OnPopupShowed += OnShowPopup;
        leaderboardsPopup.Roadmap.Init(LocalLeagues.Select(league => league.Icon));
    }

    private void OnScreenChanged(ScreenUI? previous, ScreenUI? current)
    {
        if (current is not MainMenuUI)
            return;
        BindToCloud();
        if (resetRequired && LeaderboardData.ResetCount > 1)
            NotifyLeagueResult();
    }

    private void OnShowPopup(PopupUI popup)
    {
        if (popup == leaderboardsPopup)
        {
            UpdateLeagueRewards();
            leaderboardsPopup.Ribbon.Init(CurrentLeagueSettings);
            leaderboardsPopup.Roadmap.SetCurrent(Math.Max(LeaderboardData.CurrentLeague, 0));
        }
        else if (popup == promotionPopup)
        {
            var league = LeaderboardData.CurrentLeague;
            promotionPopup.PrevLeagueMedal.Sprite = LeagueSettings(league - 1).Icon;
            promotionPopup.LeagueMedal.Sprite = LeagueSettings(league).Icon;
            promotionPopup.LeagueName.Text = LeagueSettings(league).Name;
        }
    }

    private void ShowTimeToReset()
    {
        if (!isUiReady)
            return;
        leaderboardsPopup.Ribbon.SetTime(TimeToNextLeagueReset);
        resultPopup.Ribbon.SetTime(TimeSpan.Zero);
    }

    /// <summary>Shows the table to a player who is waiting for it; a listing that comes later only stores its rows.</summary>
    private void ShowMainLeaderboardTab()
    {
        if (!isWaitingForList || !isUiReady)
            return;
        isWaitingForList = false;
        ui.HidePopup<LoadingUI>();
        if (LeaderboardData.LeagueLeaderboard.Records is not { Length: > 0 } rows)
        {
            ui.ShowPopup<InfoPopupUI>().Default();
            return;
        }
        Log.Info(LogPrefix + "show main tab");
        FillLeaderboard(leaderboardsPopup.Leaderboard, rows, CurrentLeagueRemoteConfig);
        ui.ShowPopup<LeaderboardsPopupUI>();
    }

    private void QueueResultPopups(LeaderboardSettings ended, int reward, bool promoted)
    {
        var data = LeaderboardData;
        resultPopup.Ribbon.Init(ended);
        resultPopup.SetReward(reward);
        resultPopup.SetVerdict(Texts.Get($"league.result_{data.ResetResult.ToString().ToLowerInvariant()}", data.LastLeaguePlace));
        resultPopup.NextLeague.Sprite = CurrentLeagueSettings.Icon;
        resultPopup.SetNextLeagueName(CurrentLeagueSettings.Name);
        FillLeaderboard(resultPopup.Leaderboard, data.LeagueLeaderboardResult.Records ?? [], ResultLeagueRemoteConfig);
        isPromotionDue = promoted;
        ui.ShowQueuedPopup<MainMenuUI, LeaderboardsResultPopupUI>();
    }

    /// <summary>A promotion follows the result with its medal.</summary>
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
        ui.ShowPopup<RewardPopupUI>().InitReward(rewards, onClaimed, GiftReason, applyReward: true);

    /// <summary>Pads a short list with placeholder rows that continue below its last score, one point lower each.</summary>
    private void FillLeaderboard(LeaderboardView view, CloudLeaderboardRecord[] records, RemoteConfigData.LeaderboardsConfig.League rules)
    {
        var rows = records.ToList();
        var last = rows.Count > 0 ? rows[^1].ScoreNum : 0;
        var placeholders = LeaderboardData.MockLeaguePlayers.Records ?? [];
        for (var i = rows.Count; i < rules.Players && i < placeholders.Length; i++)
        {
            var row = placeholders[i];
            row.NumScore = i;
            row.ScoreNum = Math.Max(0, last - 1 - (i - records.Length));
            rows.Add(row);
        }
        var sorted = rows.OrderByDescending(row => row.ScoreNum).ToList();
        view.Clear();
        view.Players = rules.Players;
        view.PromotePlayers = rules.PromotePlayers;
        view.DemotePlayers = rules.DemotePlayers;
        view.IsLastLeague = sorted.Count > 0 && ReverseLeagueRecordIndex(sorted[0].League) == LocalLeagues.Length - 1;
        for (var j = 0; j < rules.FirstPlacesCoins.Length && j < LeaderboardPodiumView.Places; j++)
            view.Podium.SetReward(j + 1, rules.FirstPlacesCoins[j]);
        var profile = Services.Get<ProfileService>();
        for (var i = 0; i < sorted.Count; i++)
        {
            var row = sorted[i];
            var isMe = IsMyRecord(row);
            var avatar = profile.FromAvatarUrl(isMe ? profile.GetAvatarUrl() : row.AvatarUrl);
            var place = 1 + sorted.FindIndex(other => other.ScoreNum == row.ScoreNum);
            view.Add(isMe, place, (int)row.ScoreNum, (isMe ? profile.Account.User.DisplayName : row.DisplayName) ?? "",
                profile.GetSkinConfig(avatar.Avatar)?.Icon, profile.GetAccessoryConfig(avatar.Accessory)?.Icon);
        }
    }
}
