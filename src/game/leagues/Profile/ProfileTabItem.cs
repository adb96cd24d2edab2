namespace Loomzy.Leagues;

/// <summary>One item of a tab: worn, owned, for sale or waiting for its level.</summary>
public sealed partial class ProfileTabItem(
    ProfileConfig.ItemSet.Item config,
    ProfileStorage.ProfileStorageData.ItemSet setData,
    ProfileStorage.ProfileStorageData.ItemSet.Item data) : Component, IComparable<ProfileTabItem>
{
    private bool _isSelected;
    private ZButton _button = null!;
    private UiImage _icon = null!;
    private UiNode _selected = null!;
    private UiNode _price = null!;
    private UiText _cost = null!;
    private UiNode _locked = null!;
    private UiText _unlockDescription = null!;

    public event Action? OnClick;

    public ProfileConfig.ItemSet.Item Config => config;

    public RemoteConfigData.ProfilesConfig.Item RemoteConfig =>
        Services.Get<RemoteService>().Data.Profile.Get(config.Id) ?? new();

    public ProfileStorage.ProfileStorageData.ItemSet SetData => setData;

    public ProfileStorage.ProfileStorageData.ItemSet.Item Data => data;

    public bool IsAvailable => Services.Get<ProfileService>().IsItemAvailable(config);

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            UpdateView();
        }
    }

    public int CompareTo(ProfileTabItem? other)
    {
        if (other is null)
            return -1;
        if (data.unlocked != other.Data.unlocked)
            return data.unlocked ? -1 : 1;
        var level = RemoteConfig.UnlockLevel.CompareTo(other.RemoteConfig.UnlockLevel);
        return data.unlocked || level != 0 ? (data.unlocked ? 0 : level) : RemoteConfig.Cost.CompareTo(other.RemoteConfig.Cost);
    }

    public void UpdateView()
    {
        var available = IsAvailable;
        _icon.Sprite = config.Preview;
        _icon.Alpha = data.unlocked || available ? 1 : 0.25f;
        _cost.Text = $"{RemoteConfig.Cost}";
        _price.SetActive(available && !data.unlocked && RemoteConfig.Cost > 0);
        _locked.SetActive(!available && !data.unlocked);
        _unlockDescription.Text = Texts.Get("profile.unlock_level", RemoteConfig.UnlockLevel);
        _selected.SetActive(_isSelected);
    }

    protected override void OnCreate()
    {
        _button.OnClick += () => OnClick?.Invoke();
        UpdateView();
    }
}
