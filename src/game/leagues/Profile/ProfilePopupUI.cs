namespace Loomzy.Leagues;

/// <summary>The avatar, the name to type, and a tab of accessories and one of skins. It only draws and reports.</summary>
public sealed partial class ProfilePopupUI : PopupUI
{
    private const float UnselectedTabAlpha = 0.6f;
    private const int NameLength = 24;

    private readonly List<ProfileTabItem> _tabItems = [];
    private ZButton _closeButton = null!;
    private ProfileAvatarView _avatar = null!;
    private TextField _username = null!;
    private UiGrid _grid = null!;
    private ZButton[] _tabButtons = [];
    private UiRow _tabs = null!;
    private ProfileConfig _config = null!;
    private ProfileStorage.ProfileStorageData _data = null!;

    public enum Tab
    {
        Accessories = 0,
        Skins = 1,
    }

    public event Action? OnClose;

    public event Action<ProfileTabItem>? OnClickItem;

    public event Action<string>? OnEditUsername;

    public ProfileAvatarView Avatar => _avatar;

    public Tab CurrentTab { get; private set; }

    public IReadOnlyList<ProfileTabItem> TabItems => _tabItems;

    public void Init(ProfileConfig config, ProfileStorage.ProfileStorageData data)
    {
        _config = config;
        _data = data;
        _closeButton.OnClick += () => OnClose?.Invoke();
        _username.MaxLength = NameLength;
        _username.EditEnded += text => OnEditUsername?.Invoke(text);
        _tabButtons = [.. config.Items.Where(set => set.Available).Select((set, i) =>
        {
            var button = TabButton(Texts.Get(set.NameLocaleId), out var node);
            button.OnClick += () => SelectTab((Tab)i);
            _tabs.Add(node);
            return button;
        })];
    }

    /// <summary>Writes the name; ending an edit is what reports one.</summary>
    public void SetUsername(string? name) => _username.Text = name ?? "";

    public void SelectItem(ProfileTabItem item)
    {
        foreach (var cell in _tabItems)
            cell.IsSelected = cell == item;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SelectTab(Tab.Accessories);
    }

    /// <summary>Owned first; of the locked ones the lower level, then the lower price.</summary>
    private void SelectTab(Tab tab)
    {
        CurrentTab = tab;
        for (var i = 0; i < _tabButtons.Length; i++)
        {
            _tabButtons[i].Interactable = i != (int)tab;
            _tabButtons[i].Rect.Alpha = i == (int)tab ? 1 : UnselectedTabAlpha;
        }
        foreach (var cell in _tabItems)
            cell.Rect.Destroy();
        _tabItems.Clear();
        var set = _config.Items[(int)tab];
        var saved = _data.Get(set.Id)!;
        foreach (var item in set.Items)
        {
            Part(new ProfileTabItem(item, saved, saved.Get(item.Id)!), out var cell);
            cell.OnClick += () => OnClickItem?.Invoke(cell);
            _tabItems.Add(cell);
        }
        _tabItems.Sort((a, b) => a.CompareTo(b));
        foreach (var cell in _tabItems)
        {
            _grid.Add(cell.Rect);
            cell.IsSelected = cell.Data.id == saved.currentItem?.id;
        }
    }
}
