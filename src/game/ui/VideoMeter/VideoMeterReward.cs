namespace Zelvo.UI;

/// <summary>
/// A reward's marker on the meter: its icon and video count, a tick once it is unlocked, and for a reward of several items a
/// list that opens on a tap.
/// </summary>
public sealed partial class VideoMeterReward : Entity, IFrameListener
{
    private const float ExpandCooldownSeconds = 1;

    // A locked prize keeps its colours, a little faded, so the player sees what is to be won.
    private static readonly Color[] Colors = [Color.White.WithAlpha(0.72f), Color.White];

    private readonly List<UiNode> _items = [];
    private UiImage _icon = null!;
    private UiNode _hint = null!;
    private UiText _hintCount = null!;
    private UiNode _checkMark = null!;
    private UiText _countText = null!;
    private UiText _numberText = null!;
    private UiNode _itemContainer = null!;
    private UiColumn _itemColumn = null!;
    private ClipPlayer _animation = null!;
    private ZButton _button = null!;
    private bool _unlocked;
    private bool _isExpanded;
    private float _lastExpandTime = float.MinValue;

    public VideoMeterConfig.Reward? Reward { get; private set; }

    public bool Unlocked
    {
        get => _unlocked;
        set
        {
            _unlocked = value;
            if (Reward is not null)
                Apply(animation: true);
        }
    }

    public bool IsExpanded => _isExpanded;

    public bool IsMultipleItems => Reward?.Items.Length > 1;

    public void Init(VideoMeterConfig.Reward reward)
    {
        Reward = reward;
        Expand(false);
        Apply(animation: false);
    }

    public void SetNumber(int number) => _numberText.Text = $"{number}";

    /// <summary>Opens the list of items to the left, its right edge at the marker's, for a marker too near the bar's right end.</summary>
    public void OpenListLeftward()
    {
        _itemContainer.Pivot = new Vector2(1, 0.5f);
        _itemContainer.Offset = new Vector2(Size / 2, ListRise);
    }

    /// <summary>Ignored within a second of the last change, so that the press that closes it does not open it again.</summary>
    public void Expand(bool expand)
    {
        if (Time.Now - _lastExpandTime <= ExpandCooldownSeconds)
            return;
        _lastExpandTime = Time.Now;
        _isExpanded = expand && IsMultipleItems;
        _countText.SetActive(!_isExpanded);
        _itemContainer.SetActive(_isExpanded);
    }

    public void ToggleExpand() => Expand(!IsExpanded);

    void IFrameListener.OnFrame()
    {
        if (_isExpanded && Input.PointerPressed)
            Expand(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.OnClick += ToggleExpand;
    }

    private void Apply(bool animation)
    {
        var reward = Reward!;
        _icon.Color = Colors[_unlocked ? 1 : 0];
        _hint.SetActive(reward.Items.Length > 1);
        _hintCount.Text = $"{reward.Items.Length}";
        _checkMark.SetActive(_unlocked);
        foreach (var item in _items)
            item.Destroy();
        _items.Clear();
        if (reward.Items.Length > 1)
        {
            _icon.Sprite = reward.Icon;
            _countText.Text = "";
            foreach (var item in reward.Items)
            {
                var view = VideoMeterPopupUI.ItemView(item.Icon, Texts.Get(item.Description));
                _itemColumn.Add(view);
                _items.Add(view);
            }
        }
        else if (reward.Items.FirstOrDefault() is { } only)
        {
            _icon.Sprite = reward.Icon ?? only.Icon;
            _countText.Text = $"x{UIHelper.NumberWithComa(only.Quantity)}";
        }
        if (animation)
            _animation.Play("ProgressRewardBounce");
    }
}
