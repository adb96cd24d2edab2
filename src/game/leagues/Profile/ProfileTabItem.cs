/*
 * Decides how one profile item looks, sorts and answers a click. OnCreate works out the
 * availability and draws the cell; after that, setting IsAvailable or IsSelected redraws it
 * through UpdateView. The owned flag is read straight from the data object, so a change to it
 * shows only at the next UpdateView. A click replays the tap clip and is then passed on through
 * OnClick, whose listeners do the buying and wearing.
 */
namespace Loomzy.Leagues;

/// <summary>
/// One item of a tab: worn, owned, for sale, waiting for its level, earned in the season pass or ready to be claimed there.
/// </summary>
public sealed partial class ProfileTabItem(
    ProfileConfig.ItemSet.Item config,
    ProfileStorage.ProfileStorageData.ItemSet setData,
    ProfileStorage.ProfileStorageData.ItemSet.Item data) : Component, IComparable<ProfileTabItem>
{
    private const float LockedIconAlpha = 0.6f;

    private bool _isAvailable;
    private bool _isSelected;

    public event Action? OnClick;

    public ProfileConfig.ItemSet.Item Config => config;

    /// <summary>
    /// Looked up once, when the item is made. An id the remote config lacks gets a default entry,
    /// so level and cost can be read without a null check.
    /// </summary>
    public RemoteConfigData.ProfilesConfig.Item RemoteConfig { get; } =
        Services.Get<RemoteService>().Data.Profile.Get(config.Id) ?? new();

    public ProfileStorage.ProfileStorageData.ItemSet SetData => setData;

    public ProfileStorage.ProfileStorageData.ItemSet.Item Data => data;

    public bool IsAvailable
    {
        get => _isAvailable;
        set
        {
            _isAvailable = value;
            UpdateView();
        }
    }

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            UpdateView();
        }
    }

    /// <summary>Owned first; of the locked ones the lower level, then the lower price.</summary>
    public int CompareTo(ProfileTabItem? other)
    {
        if (other is null)
            return -1;
        if (data.unlocked != other.Data.unlocked)
            return data.unlocked ? -1 : 1;
        // Owned items compare as equal, so their order among themselves is left to the sort.
        if (data.unlocked)
            return 0;
        // Level 5 at 300 coins comes before level 7 at 100; the cost counts only when the levels
        // are equal.
        var level = RemoteConfig.UnlockLevel.CompareTo(other.RemoteConfig.UnlockLevel);
        return level != 0 ? level : RemoteConfig.Cost.CompareTo(other.RemoteConfig.Cost);
    }

    public void UpdateView()
    {
        var (available, unlocked) = (_isAvailable, data.unlocked);
        var fromPass = config.Source == ProfileConfig.UnlockSource.BattlePass;
        var pass = Services.Get<BattlePassService>();
        // Claimable replaces the season pass line with the claim tag, but the padlock stays until
        // the item is unlocked.
        var claimable = fromPass && !available && !unlocked && pass.IsPurchased && pass.CanClaimSkin(config.Id);
        _icon.Sprite = config.Preview;
        // An item from the pass keeps full strength even while locked; only one waiting for its
        // level is dimmed.
        _icon.Alpha = fromPass || unlocked || available ? 1 : LockedIconAlpha;
        _cost.Text = $"{RemoteConfig.Cost}";
        _availableContainer.SetActive(available && !unlocked && RemoteConfig.Cost > 0);
        _levelContainer.SetActive(!fromPass && !available && !unlocked);
        _battlePassContainer.SetActive(fromPass && !available && !unlocked && !claimable);
        _claimContainer.SetActive(claimable);
        _lockedContainer.SetActive(!available && !unlocked);
        _unlockDescription.Text = Texts.Get("profile.unlock_level", RemoteConfig.UnlockLevel);
        _selectedContainer.SetActive(_isSelected);
    }

    protected override void OnCreate()
    {
        _button.OnClick += () =>
        {
            _tap.Restart(_tap.Clip.Name);
            OnClick?.Invoke();
        };
        // Sets the field, not the property, so that the cell is drawn once. It is not worked out
        // again here: a later change must come through IsAvailable.
        _isAvailable = Services.Get<ProfileService>().IsItemAvailable(config);
        UpdateView();
    }
}
