namespace Loomzy.Framework;

/// <summary>
/// The game's balance. Field names are the keys of the publisher's JSON. The values that the game ships with are in
/// assets/config/RemoteConfig.json, and a key the publisher leaves out keeps them; the values here are what a key missing from
/// the shipped file means.
/// </summary>
public sealed partial class RemoteConfigData
{
    public MetaConfig Meta = new();
    public LuckyWheelConfig LuckyWheel = new();
    public BoostersConfig Boosters = new();
    public LivesConfig Lives = new();
    public GiftConfig Gift = new();
    public OtherConfig Other = new();
    public GeneralConfig General = new();
    public DifficultyConfig Difficulty = new();
    public AdaptiveDifficultyConfig AdaptiveDifficulty = new();
    public WinstreakConfig Winstreak = new();
    public LeaderboardsConfig Leaderboards = new();
    public LeaderboardMockConfig MockLeaderboard = new();
    public ProfilesConfig Profile = new();
    public FailOfferConfig FailOffer = new();
    public NoAdsConfig NoAds = new();
    public PlayOnConfig PlayOn = new();

    public sealed class GeneralConfig
    {
        public int RateUsLevel = 10;
        public bool MainMenuNoAdsEnabled = true;
        public bool NewVisualEnabled;
    }
}
