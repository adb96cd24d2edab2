namespace Loomzy.Leagues;

/// <summary>The avatar, the name to type, and a tab of accessories and one of skins. It only draws and reports.</summary>
public sealed partial class ProfilePopupUI : PopupUI
{
    private const float UnselectedTabAlpha = 0.6f;
    private const float SnapDelaySeconds = 1;
    private const float RefusalSeconds = 3;

    private readonly List<ProfileTabItem> _tabItems = [];
    private ZButton[] _tabButtons = [];
    private ProfileConfig _config = null!;
    private ProfileStorage.ProfileStorageData _data = null!;
    private Routine? _unlockRoutine;
    private Routine? _fillRoutine;
    private Tween? _refusalTimer;

    public enum Tab
    {
        Accessories = 0,
        Skins = 1,
    }

    public event Action? OnClose;

    public event Action<Tab>? OnSelectTab;

    /// <summary>The grid of the current tab is built.</summary>
    public event Action? OnFillTab;

    public event Action<ProfileTabItem>? OnClickItem;

    public event Action<string>? OnEditUsername;

    public ProfileAvatarView Avatar => _avatar;

    public Tab CurrentTab { get; private set; }

    public ProfileTabItem? CurrentItem { get; private set; }

    /// <summary>The grid glides to the worn item.</summary>
    public bool IsSnapping => _tabSnapScroll.IsSnapping;

    public IReadOnlyList<ProfileTabItem> TabItems => _tabItems;

    public void Init(ProfileConfig config, ProfileStorage.ProfileStorageData data)
    {
        _config = config;
        _data = data;
        OnSelectTab += _ => FillTab();
        _closeButton.OnClick += () => OnClose?.Invoke();
        _username.MaxLength = PlayerNames.LongestName;
        _username.EditEnded += text => OnEditUsername?.Invoke(text);
        foreach (var button in _tabButtons)
            button.Rect.Destroy();
        _tabButtons = [.. config.Items.Where(set => set.Available).Select(set =>
        {
            var button = TabButton(Texts.Get(set.NameLocaleId), out var node);
            _tabs.Add(node);
            return button;
        })];
        for (var i = 0; i < _tabButtons.Length; i++)
        {
            var tab = (Tab)i;
            _tabButtons[i].OnClick += () => SelectTab(tab);
        }
    }

    /// <summary>Writes the name; only ending an edit reports one.</summary>
    public void SetUsername(string? name) => _username.Text = name ?? "";

    /// <summary>Tells the player, for a few seconds, why the name just typed was not taken.</summary>
    public void RefuseUsername(string why)
    {
        _refusalText.Text = why;
        _refusal.SetActive(false);
        _refusal.SetActive(true);
        _refusalTimer?.Stop();
        _refusalTimer = this.TweenDelay(RefusalSeconds).OnComplete(() => _refusal.SetActive(false));
    }

    public void SelectItem(ProfileTabItem item)
    {
        CurrentItem = item;
        foreach (var cell in _tabItems)
            cell.IsSelected = cell == item;
    }

    public void UpdateTabViews()
    {
        foreach (var cell in _tabItems)
            cell.UpdateView();
    }

    /// <summary>
    /// Rebuilds the grid of the current tab. A season-pass item that no season has offered has no cell; owned items come first,
    /// then the locked ones by level and price.
    /// </summary>
    public void FillTab()
    {
        for (var i = 0; i < _tabButtons.Length; i++)
        {
            _tabButtons[i].Interactable = i != (int)CurrentTab;
            _tabButtons[i].Rect.Alpha = i == (int)CurrentTab ? 1 : UnselectedTabAlpha;
        }
        foreach (var cell in _tabItems)
            cell.Rect.Destroy();
        _tabItems.Clear();
        CurrentItem = null;
        var set = _config.Items[(int)CurrentTab];
        var saved = _data.Get(set.Id)!;
        ProfileTabItem? current = null;
        foreach (var item in set.Items)
        {
            var data = saved.Get(item.Id)!;
            if (item.Source == ProfileConfig.UnlockSource.BattlePass && !data.available)
                continue;
            Part(new ProfileTabItem(item, saved, data), out var cell);
            cell.OnClick += () => OnClickItem?.Invoke(cell);
            _tabItems.Add(cell);
            if (data.id == saved.currentItem?.id)
                current = cell;
        }
        _tabItems.Sort((a, b) => a.CompareTo(b));
        foreach (var cell in _tabItems)
            _grid.Add(cell.Rect);
        _gridScroll.Progress = 0;
        _fillRoutine?.Stop();
        _fillRoutine = StartRoutine(FillTabRoutine(current));
    }

    /// <summary>The bought item springs up over the popup; a new one cuts the last short without its callback.</summary>
    public void ShowUnlockItem(Sprite? item, Action? onComplete)
    {
        _unlockRoutine?.Stop();
        _unlockRoutine = StartRoutine(ShowUnlockItemRoutine(item, onComplete));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SelectTab(Tab.Accessories);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _unlockedItem.SetActive(false);
    }

    private void SelectTab(Tab tab)
    {
        CurrentTab = tab;
        OnSelectTab?.Invoke(tab);
    }

    /// <summary>Marks the worn item and, a moment later, brings it to the middle of the grid; then the tab is built.</summary>
    private IEnumerable<Wait> FillTabRoutine(ProfileTabItem? current)
    {
        if (current is not null)
        {
            SelectItem(current);
            yield return Wait.Seconds(SnapDelaySeconds);
            _tabSnapScroll.Snap(current.Rect);
        }
        yield return Wait.While(() => IsSnapping);
        OnFillTab?.Invoke();
    }

    private IEnumerable<Wait> ShowUnlockItemRoutine(Sprite? item, Action? onComplete)
    {
        _unlockedImage.Sprite = item;
        _unlockedItem.SetActive(true);
        _getItemAnim.Restart(_getItemAnim.Clip.Name);
        yield return Wait.Seconds(_getItemAnim.Clip.Length);
        _unlockedItem.SetActive(false);
        onComplete?.Invoke();
    }
}
