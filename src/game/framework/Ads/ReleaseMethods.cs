namespace Loomzy.Framework;

/// <summary>The game's one road to advertising, with its own rules on top of the publisher's.</summary>
public static class ReleaseMethods
{
    /// <summary>The only place at which the game asks for an interstitial.</summary>
    public const string NextLevelPlace = "nextLevel";

    /// <summary>Raised only for an interstitial that is really shown.</summary>
    public static event Action? InterstitialShowed;

    public static IReleaseMethods Instance { get; } = new ReleaseMethodsPlivet();

    /// <param name="onClosed">Always called: when the ad closes, or at once when there is none.</param>
    /// <param name="transition">Whether to raise the loading screen behind the ad.</param>
    /// <returns>Whether an ad is being shown.</returns>
    public static bool ShowInterstitial(string place, Action? onClosed = null, bool transition = false)
    {
        if (Services.Get<PurchasesService>().IsNoAdsActive() || !Instance.ShowInterstitial(place, onClosed))
        {
            onClosed?.Invoke();
            return false;
        }
        if (transition)
            Services.Behaviour.StartRoutine(UI.Transition.Show(true, TransitionController.TransitionType.Loading));
        InterstitialShowed?.Invoke();
        return true;
    }
}
