namespace Zelvo.UI;

/// <summary>One of the wheel's eight slices, with its reward.</summary>
public sealed partial class LuckyWheelSegment(float rotation) : Entity
{
    private RewardDataInstance _reward = null!;
    private UiNode _content = null!;
    private LuckyWheelService.WheelReward _wheelReward;

    /// <summary>The sprite for coins, by the least amount it stands for: the more coins, the fuller the picture.</summary>
    public CoinsSettings[] Settings { get; init; } =
    [
        new(50, Art.Coin),
        new(200, Art.Coins),
        new(1000, Art.CoinBag),
        new(int.MaxValue, Art.Chest),
    ];

    /// <summary>Degrees about the view axis, anticlockwise from the top.</summary>
    public float Rotation => rotation;

    public void Init(LuckyWheelService.WheelReward wheelReward)
    {
        _wheelReward = wheelReward;
        var reward = wheelReward.ToRewardData();
        if (reward.WalletType == WalletType.Coins)
            reward = reward with { Sprite = GetCoinsSprite(reward.Count) };
        _reward.Init(reward);
    }

    /// <summary>The sprite of the first setting that reaches the amount; the largest when none does.</summary>
    public Sprite GetCoinsSprite(int coinsCount) =>
        (Settings.FirstOrDefault(setting => setting.Count >= coinsCount) ?? Settings[^1]).Sprite;

    /// <summary>Turns the reward against the wheel, turned so many degrees, so that it reads the right way up.</summary>
    public void KeepUpright(float wheelRotation) => _content.LocalEuler = new Vector3(0, 0, -(wheelRotation + rotation));

    public LuckyWheelService.WheelReward GetWheelReward() => _wheelReward;

    public UiNode GetSpriteRect() => _reward.GetImageRect();

    public sealed record CoinsSettings(int Count, Sprite Sprite);
}
