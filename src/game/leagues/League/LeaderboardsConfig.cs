namespace Loomzy.Leagues;

/// <summary>The look of each league, lowest first, and the two switches of the feature.</summary>
public sealed class LeaderboardsConfig : Config
{
    public bool IsEnabled = true;

    /// <summary>The league runs against bots on the device rather than against the game server.</summary>
    public bool IsMock = true;

    public LeaderboardSettings[] Leagues = [];

    protected internal override void Check()
    {
        if (Leagues.Length == 0)
            throw new AssetException("config/LeaderboardsConfig.json", "there is no league");
    }
}
