namespace Loomzy.Framework;

public static class ServicesContainer
{
    /// <summary>
    /// The order of start-up and of the frame step: the debug, scene, cloud and remote services, then the rest by name, and the
    /// leaderboards last.
    /// </summary>
    public static IReadOnlyList<IService> List { get; } =
    [
        new DebugService(),
        new SceneService(),
        new CloudService(),
        new RemoteService(),
        new AudioService(),
        new BattlePassService(),
        new BoostersService(),
        new EventsService(),
        new FeedbackService(),
        new InputService(),
        new LevelsRaceService(),
        new LevelsService(),
        new LivesService(),
        new LocalisationService(),
        new LuckyWheelService(),
        new NoAdsService(),
        new OffersService(),
        new PiggyBankService(),
        new ProfileService(),
        new ProgressionRewardsService(),
        new PurchasesService(),
        new StatisticsService(),
        new VideoMeterService(),
        new WalletService(),
        new LeaderboardsService(),
    ];
}
