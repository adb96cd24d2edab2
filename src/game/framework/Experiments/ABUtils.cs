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
