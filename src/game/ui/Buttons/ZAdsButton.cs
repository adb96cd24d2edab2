namespace Zelvo.UI;

/// <summary>A button that plays a rewarded ad. Listen to <see cref="OnAdsShowCallback"/>, not to its click.</summary>
public class ZAdsButton : ZButton
{
    private const float StatusIntervalSeconds = 5;
    private const float DefaultClickDelay = 0.1f;
    private const string ClickRefusal = "You can't subscribe here! Please use only AdsShowCallback() for this button!";

    private Node? _hasAdsObject;
    private Node? _hasntAdsObject;
    private bool _hasAds;

    // Only a delayed click asks for the ad.
    public ZAdsButton() => ClickDelayInS = DefaultClickDelay;

    /// <summary>The ad is about to be asked for; carries whether one was available at the last look.</summary>
    public event Action<bool>? OnAdsShowRequest;

    /// <summary>Carries whether the reward was earned.</summary>
    public event Action<bool>? OnAdsShowCallback;

    public new event Action? OnClick
    {
        add => Log.Error(ClickRefusal);
        remove => Log.Error(ClickRefusal);
    }

    public RewardedPlaces RewardedPlace { get; set; }

    public void SetAdsObjects(Node? hasAdsObject, Node? hasntAdsObject) =>
        (_hasAdsObject, _hasntAdsObject) = (hasAdsObject, hasntAdsObject);

    public void UpdateStatus()
    {
        _hasAds = ReleaseMethods.Instance.IsRewardAvailable(RewardedPlace.ToString());
        _hasAdsObject?.SetActive(_hasAds);
        _hasntAdsObject?.SetActive(!_hasAds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.TweenSequence(this.TweenCallback(UpdateStatus), this.TweenDelay(StatusIntervalSeconds)).SetLoops(Tween.Endless);
        UpdateStatus();
        Analytics.OfferShown(RewardedPlace.ToString());
    }

    protected override IEnumerable<Wait> DelayedClick()
    {
        yield return Wait.For(base.DelayedClick());
        OnAdsShowRequest?.Invoke(_hasAds);
        ReleaseMethods.Instance.ShowReward(RewardedPlace.ToString(), rewarded => OnAdsShowCallback?.Invoke(rewarded));
    }
}
