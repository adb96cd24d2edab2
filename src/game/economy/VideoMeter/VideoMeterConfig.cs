using Newtonsoft.Json;

namespace Loomzy.Economy;

/// <summary>The rewards of the video meter, in the order they unlock, and the times of its windows.</summary>
public sealed partial class VideoMeterConfig : Config
{
    public enum TimeMode
    {
        /// <summary>A window opens the moment it may.</summary>
        Now = 0,

        /// <summary>Windows are anchored to <see cref="DefaultTime"/>, the most recent time of day it was.</summary>
        DefaultTime = 1,
    }

    private const string FilePath = "config/VideoMeterConfig.json";

    public Reward[] Rewards = [];
    public TimeMode SetOfferTimeFrom = TimeMode.Now;
    public Time DefaultTime = new();
    public Time OfferTime = new();

    /// <summary>From the start of a window to the start of the next one may open.</summary>
    public Time OfferTimeout = new();

    [JsonIgnore]
    public int TotalVideosToUnlock => Rewards.Sum(reward => reward.VideosToUnlock);

    /// <summary>The videos that unlock this reward, counted from the first video of the window.</summary>
    public int GetVideosToUnlock(Reward reward) =>
        Rewards.Take(Array.IndexOf(Rewards, reward) + 1).Sum(each => each.VideosToUnlock);

    /// <summary>Where a window that opens now starts, on the device's own clock.</summary>
    public DateTime GetStartTime()
    {
        var now = TimesHelper.DateTimeNow();
        if (SetOfferTimeFrom == TimeMode.Now)
            return now;
        var today = now.Date + TimeSpan.FromSeconds(DefaultTime.TotalSeconds);
        return now < today ? today.AddDays(-1) : today;
    }

    protected internal override void Check()
    {
        // A window of a day or more would overlap the next one, and the meter's texts show no days.
        if (OfferTime.TotalSeconds is <= 0 or >= 86400)
            throw new AssetException(FilePath, $"The video meter's window must be shorter than a day: {OfferTime}.");
        if (Rewards.Length == 0 || Rewards.Any(reward => reward.VideosToUnlock <= 0))
            throw new AssetException(FilePath, "Every video meter reward must take at least one video.");
    }
}
