/*
 * Reports rewarded ad offers and the progress of the video bar, from its being shown to the last
 * ad watched. A method writes a readable note first and then sends the event with the same values,
 * so a value added to one usually belongs in the other.
 */
using PanelOpenType = Zelvo.UI.PanelUI.PanelOpenType;

namespace Loomzy.Framework;

partial class Analytics
{
    /// <param name="place">The name of a <see cref="RewardedPlaces"/> member.</param>
    public static void OfferShown(string place)
    {
        Note($"Offer shown: {place}");
        // The event needs the prefixed name, to match the one the ad is requested by, while the
        // note keeps the bare place.
        Plivet.trackRewardedOffer(ReleaseMethodsPlivet.RewardedPrefix + place, "");
    }

    public static void TrackVideoBarShown(
        int dayIndex, int insideDayIndex, PanelOpenType openType, VideoMeterService.VideoMeterState videoMeterState)
    {
        Note($"VideoBarShown. DayIndex: {dayIndex}, InsideDayIndex: {insideDayIndex}, "
            + $"OpenType: {openType}, VideoMeterState: {videoMeterState}");
        // The open type goes out as its number though the note shows its name, so renumbering
        // PanelOpenType would change what the event says.
        Send("videobar_shown", dayIndex, insideDayIndex, (int)openType, Json(videoMeterState));
    }

    public static void TrackVideoBarAdClicked(int dayIndex, int adsIndex)
    {
        Note($"VideoBarAdClicked. DayIndex: {dayIndex}, AdsIndex: {adsIndex}");
        Send("videobar_ad_clicked", dayIndex, adsIndex);
    }

    public static void TrackVideoBarAdWatched(int dayIndex, int adsIndex, IEnumerable<RewardDataSimple> rewards)
    {
        // Turned into text once for both the note and the event, so a lazy sequence of rewards is
        // not run twice.
        var json = RewardsToJson(rewards);
        Note($"VideoBarAdWatched. DayIndex: {dayIndex}, AdsIndex: {adsIndex}, Rewards: {json}");
        Send("videobar_ad_watched", dayIndex, adsIndex, extra1: json);
    }

    public static void TrackVideoBarAllAdWatched(int dayIndex, int watchedAdsCount, IEnumerable<RewardDataSimple> rewards)
    {
        var json = RewardsToJson(rewards);
        Note($"VideoBarAllAdWatched. DayIndex: {dayIndex}, WatchedAdsCount: {watchedAdsCount}, Rewards: {json}");
        Send("videobar_all_ads_watched", dayIndex, watchedAdsCount, extra1: json);
    }
}
