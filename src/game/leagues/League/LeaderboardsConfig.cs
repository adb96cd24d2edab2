namespace Loomzy.Leagues;

using Zelvo.UI.Leaderboards;

/// <summary>The look of each league, lowest first, and the two switches of the feature.</summary>
public sealed class LeaderboardsConfig : Config
{
    public bool IsEnabled = true;

    /// <summary>The league runs against bots on the device rather than against the game server.</summary>
    public bool IsMock = true;

    public LeaderboardSettings[] Leagues = [];

    /// <summary>The burst behind the medal of the promotion popup, one per league, in the colour of its countdown.</summary>
    public Template<ParticleEffect>[] PromotionMedalVFX =>
        field ??= [.. Leagues.Select(league => (Template<ParticleEffect>)(() => LeagueEffects.MedalBurst(league.TimeColor)))];

    /// <summary>The row looks, indexed by <see cref="LeaderboardItemView.Appearance"/>.</summary>
    public Template<LeaderboardItemAppearance>[] AppearanceTemplates { get; } =
        [.. Enum.GetValues<LeaderboardItemView.Appearance>().Select(look => (Template<LeaderboardItemAppearance>)(() => LeaderboardItemAppearance.Create(look)))];

    protected internal override void Check()
    {
        if (Leagues.Length == 0)
            throw new AssetException("config/LeaderboardsConfig.json", "there is no league");
    }
}
