namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

/// <summary>The sound and haptics switches, the support and consent links, and the no-ads offer.</summary>
public sealed partial class SettingsUI : PopupUI
{
    private ZToggle _musicZToggle = null!;
    private ZToggle _soundZToggle = null!;
    private ZToggle _hapticZToggle = null!;
    private ZButton _closeButton = null!;
    private ZButton _helpButton = null!;
    private ZButton _withdrawButton = null!;
    private ZButton _noAdsButton = null!;
    private UiNode _noAdsContainer = null!;
    private UiNode _noAdsSaleContainer = null!;
    private PurchasesConfig.PurchaseReward? _noAdsPurchaseReward;

    private static GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    public override void Show(Action? onClosed, bool animated)
    {
        base.Show(onClosed, animated);
        _musicZToggle.SetState(Save.MusicEnabled, animated: false);
        _soundZToggle.SetState(Save.SoundEnabled, animated: false);
        _hapticZToggle.SetState(Save.HapticEnabled, animated: false);

        _withdrawButton.Node.SetActive(ReleaseMethods.Instance.IsGDPRAvailable());

        var noAds = Services.Get<NoAdsService>();
        _noAdsPurchaseReward = noAds.GetPurchase();
        _noAdsContainer.SetActive(noAds.IsEnabledInSettings());
        _noAdsSaleContainer.SetActive(_noAdsPurchaseReward is { UseBestPrice: true });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _closeButton.OnClick += Close;
        _musicZToggle.OnValueChanged += SetMusic;
        _soundZToggle.OnValueChanged += SetSound;
        _hapticZToggle.OnValueChanged += SetHaptics;
        _helpButton.OnClick += ReleaseMethods.Instance.HelpAndSupport;
        _withdrawButton.OnClick += ReleaseMethods.Instance.WithdrawConsent;
        _noAdsButton.OnClick += () => Services.Get<PurchasesService>().MakePurchase(_noAdsPurchaseReward, OnNoAdsAnswered);
    }

    private static void Close() => UI.Controller.HidePopup<SettingsUI>();

    private static void OnNoAdsAnswered(bool isTaken)
    {
        if (!isTaken)
            return;
        Services.Get<PurchasesService>().ActivateNoAds();
        Close();
    }

    private static void SetMusic(bool isOn)
    {
        Save.MusicEnabled = isOn;
        Storages.Save<GameStorage>();
        Services.Get<AudioService>().UpdateSettings();
    }

    private static void SetSound(bool isOn)
    {
        Save.SoundEnabled = isOn;
        Storages.Save<GameStorage>();
        Services.Get<AudioService>().UpdateSettings();
    }

    private static void SetHaptics(bool isOn)
    {
        Save.HapticEnabled = isOn;
        Storages.Save<GameStorage>();
        Services.Get<FeedbackService>().Enabled = isOn;
    }
}
