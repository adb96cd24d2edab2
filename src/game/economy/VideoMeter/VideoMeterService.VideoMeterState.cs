namespace Loomzy.Economy;

public sealed partial class VideoMeterService
{
    /// <summary>How far the meter is, as analytics reports it when the meter is shown.</summary>
    public readonly record struct VideoMeterState(int AllAds, int WatchedAds)
    {
        public override string ToString() => $"AllAds {AllAds}, WatchedAds {WatchedAds}";
    }
}
