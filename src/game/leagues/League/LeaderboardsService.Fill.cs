namespace Loomzy.Leagues;

using Zelvo.UI.Leaderboards;

partial class LeaderboardsService
{
    /// <summary>
    /// Pads a short list with placeholder rows that continue below its last score, one point lower each, and numbers every
    /// row by its position. Equal scores keep the list's order, which is how the league's end ranks them: on the server the
    /// one who reached the score first leads, and in the league on the device the player does.
    /// </summary>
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
        view.PromotesWithoutScore = Mock.PromoteWithZeroScore;
        view.PlayerLeadsTies = IsMock;
        view.IsLastLeague = sorted.Count > 0 && ReverseLeagueRecordIndex(sorted[0].League) == LocalLeagues.Length - 1;
        for (var j = 0; j < rules.FirstPlacesCoins.Length && j < LeaderboardPodiumView.Places; j++)
            view.Podium.SetReward(j + 1, rules.FirstPlacesCoins[j]);
        var profile = Services.Get<ProfileService>();
        for (var i = 0; i < sorted.Count; i++)
        {
            var row = sorted[i];
            var isMe = IsMyRecord(row);
            var avatar = profile.FromAvatarUrl(isMe ? profile.GetAvatarUrl() : row.AvatarUrl);
            view.Add(isMe, i + 1, (int)row.ScoreNum, (isMe ? profile.Account.User.DisplayName : row.DisplayName) ?? "",
                profile.GetSkinConfig(avatar.Avatar)?.Icon, profile.GetAccessoryConfig(avatar.Accessory)?.Icon, _appearances);
        }
        if (sorted.Count == 0)
            return;
        // A list filled while it is on screen reveals its new rows at once; one that appears now reveals them by itself.
        var isShown = view.IsLive;
        view.Podium.Rect.SetActive(true);
        view.Rect.SetActive(true);
        if (isShown)
            view.Show(true);
    }
}
