namespace Zelvo.UI;

/// <summary>What the level being played has earned of one kind. It writes only when the amount changes.</summary>
public sealed class InLevelRewardTextUI(
    WalletType walletType,
    UiText textMesh,
    ClipPlayer? anim = null,
    UiNode? extraTextMesh = null,
    bool autoUpdate = true) : Entity, IFrameListener
{
    private Tween? _delayedWrite;

    public WalletType WalletType => walletType;

    public int Value { get; private set; } = int.MinValue;

    public void OnFrame()
    {
        if (autoUpdate && Amount != Value)
        {
            Value = Amount;
            UpdateTextMesh();
        }
    }

    /// <summary>Shows the amount, at once or once the animation has played.</summary>
    public void UpdateValue(string label, bool animate)
    {
        if (extraTextMesh?.Subtree().OfType<UiText>().FirstOrDefault() is { } extra)
            extra.Text = label;
        Value = Amount;
        if (!animate || anim is null)
        {
            UpdateTextMesh();
            return;
        }

        anim.Play();
        extraTextMesh?.SetActive(true);
        _delayedWrite?.Stop();
        _delayedWrite = this.TweenDelay(anim.Clip.Length).OnComplete(UpdateTextMesh);
    }

    public void UpdateTextMesh() => textMesh.Text = $"+{UIHelper.NumberWithComa(Value)}";

    // A label shown while this reward was out of sight belongs to that showing, not to the next.
    protected override void OnEnable()
    {
        base.OnEnable();
        extraTextMesh?.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        extraTextMesh?.SetActive(false);
    }

    private int Amount => Services.Get<WalletService>().InLevelRewards.GetValueOrDefault(walletType);
}
