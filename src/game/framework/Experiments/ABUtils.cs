using System.Diagnostics.CodeAnalysis;

namespace Loomzy.Framework;

/// <summary>Turns the remote configuration and the player's standing into the yes or no of each experiment.</summary>
public static class ABUtils
{
    public static bool PlayOnUpdateEnabled => Remote.Lives.PlayOnUpdateLevel >= 0 && SavedLevel >= Remote.Lives.PlayOnUpdateLevel;

    public static bool IsNewVisual => Remote.General.NewVisualEnabled;

    public static PaletteAsset CoilsPalette =>
        IsNewVisual ? Configs.Get<GameConfig>().NewCoilsPalette : Configs.Get<GameConfig>().OldCoilsPalette;

    private static RemoteConfigData Remote => Services.Get<RemoteService>().Data;

    private static int SavedLevel => Storages.Get<GameStorage>().Data.Level;

    private static int LoseRate => Services.Get<StatisticsService>().GetLoseRate();

    /// <summary>Whether the revive may be had for an ad, at this player's lose rate and on this type of level.</summary>
    public static bool IsPlayOnUpdateAdsEnabled()
    {
        if (Remote.Lives.PlayOnAdsLoseRate > 0 && LoseRate < Remote.Lives.PlayOnAdsLoseRate)
            return false;

        var playOn = Services.Get<LivesService>().GetPlayOnParams();
        return LevelUtils.GetLevelType(SavedLevel) switch
        {
            LevelType.Default => playOn.AdsEnabled,
            LevelType.Hard => playOn.AdsHardLevelEnabled,
            LevelType.SuperHard => playOn.AdsSuperHardLevelEnabled,
            _ => false,
        };
    }

    public static bool IsFailOfferCanAppear([NotNullWhen(true)] out PurchasesConfig.PurchaseBase? offer)
    {
        offer = null;
        if (!Remote.FailOffer.Enabled || LoseRate < Remote.FailOffer.LoseRate)
            return false;

        var catalogue = Configs.Get<PurchasesConfig>();
        offer = PurchasesUtils.IsPayer() ? catalogue.FailOfferRich : catalogue.FailOfferPoor;
        return true;
    }
}
