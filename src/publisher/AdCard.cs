namespace Loomzy.Publisher;

/// <summary>An ad: a card over the whole game that closes by itself after a few seconds, or sooner by its cross.</summary>
/// <param name="onClosed">Called once, with whether the ad was watched to its end.</param>
public sealed partial class AdCard(string place, bool isRewarded, Action<bool> onClosed) : Component, IFrameListener
{
    public const float Seconds = 3;

    private float _elapsed;

    public string Place => place;

    public bool IsRewarded => isRewarded;

    public void OnFrame()
    {
        _elapsed += MathF.Min(Time.RealDelta, Time.MaxDelta);
        ShowProgress(Maths.Clamp01(_elapsed / Seconds));
        if (_elapsed >= Seconds)
            Close();
    }

    public void Close()
    {
        if (IsDestroyed)
            return;
        Node.Destroy();
        onClosed(_elapsed >= Seconds);
    }
}
