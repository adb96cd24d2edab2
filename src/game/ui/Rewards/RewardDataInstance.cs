namespace Zelvo.UI;

/// <summary>Shows one reward: its icon and its amount.</summary>
public partial class RewardDataInstance : UIElement
{
    private UiImage _image = null!;
    private UiText _countText = null!;

    /// <summary>A view that builds its own look, <see cref="IconSize"/> across.</summary>
    public RewardDataInstance()
    {
    }

    /// <summary>A view to attach to a look of the caller's own.</summary>
    public RewardDataInstance(UiImage image, UiText countText)
    {
        _image = image;
        _countText = countText;
    }

    /// <summary>The kind that this view is kept for, where a layout has a place for each.</summary>
    public WalletType ExpectedType { private get; init; }

    /// <summary>Goes around the amount, as in "x{0}"; empty for none.</summary>
    public string Format { private get; init; } = "";

    public RewardData Data { get; private set; }

    public bool IsInited() => Data.WalletType != WalletType.None;

    public RewardData GetRewardData() => Data;

    public UiImage GetImage() => _image;

    /// <summary>Where a flight of this reward starts.</summary>
    public UiNode GetImageRect() => _image;

    public WalletType GetExpectedType() => ExpectedType;

    /// <summary>Shows the reward. One that has no icon of its own takes the usual one of its kind.</summary>
    public virtual void Init(RewardData reward)
    {
        Data = reward;
        _image.Sprite = reward.Sprite ?? RewardData.Of(reward.WalletType, reward.Count).Sprite;
        if (reward.WalletType == WalletType.InfiniteLivesSeconds)
        {
            SetCountText(UIHelper.FormateTimeDominate(reward.Count), ignoreFormatting: true);
        }
        else
        {
            SetCountText(UIHelper.NumberWithComa(reward.Count));
        }

        SetActive(true);
    }

    public virtual void Deinit()
    {
        Data = Data with { WalletType = WalletType.None };
        SetActive(false);
    }

    public virtual void SetCountText(string text, bool ignoreFormatting = false) =>
        _countText.Text = ignoreFormatting || Format.Length == 0 ? text : Format.Format(text);
}
