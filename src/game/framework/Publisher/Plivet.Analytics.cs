/*
 * Turns the game's tracking calls into AnalyticsRecord values and passes them to Sdk.Track. The
 * trackEvent overloads fill in what the caller left out and funnel into the longest trackTagEvent,
 * which builds the Custom record. Level, chunk, currency, offer and loading events build their own
 * record shapes directly.
 */
using static Loomzy.Framework.AnalyticsRecord;

namespace Loomzy.Framework;

partial class Plivet
{
    /// <summary>
    /// A call with ("x", 5) ends as a Custom with parameters 5, 0, 0 and with empty tag and extras.
    /// </summary>
    public static void trackEvent(string eventName, long eventParam1) => trackEvent(eventName, eventParam1, 0, "");

    /// <summary>
    /// A null extra is passed on as null, whereas the tag and second extra, which the caller cannot
    /// give, become empty strings.
    /// </summary>
    public static void trackEvent(string eventName, string? eventExtra1) => trackEvent(eventName, 0, 0, eventExtra1);

    public static void trackEvent(string eventName, long eventParam1, long eventParam2, string? eventExtra1) =>
        trackEvent(eventName, eventParam1, eventParam2, 0, eventExtra1);

    /// <summary>
    /// The tag is empty rather than null, and only null counts as absent in a record.
    /// </summary>
    public static void trackEvent(string eventName, long eventParam1, long eventParam2, long eventParam3, string? eventExtra1) =>
        trackTagEvent(eventName, "", eventParam1, eventParam2, eventParam3, eventExtra1, "");

    /// <summary>
    /// The type of the third argument separates this overload from the other one with four: text
    /// selects this one, a number the one with two parameters.
    /// </summary>
    public static void trackEvent(string eventName, long eventParam1, string? eventExtra1, string? eventExtra2) =>
        trackEvent(eventName, eventParam1, 0, eventExtra1, eventExtra2);

    public static void trackEvent(
        string eventName, long eventParam1, long eventParam2, string? eventExtra1, string? eventExtra2) =>
        trackTagEvent(eventName, "", eventParam1, eventParam2, eventExtra1, eventExtra2);

    public static void trackTagEvent(
        string eventName, string? tag, long eventParam1, long eventParam2, string? eventExtra1, string? eventExtra2) =>
        trackTagEvent(eventName, tag, eventParam1, eventParam2, 0, eventExtra1, eventExtra2);

    /// <summary>
    /// The single place where Custom records are made, so a change here reaches the tagged and
    /// untagged events alike.
    /// </summary>
    public static void trackTagEvent(
        string eventName,
        string? tag,
        long eventParam1,
        long eventParam2,
        long eventParam3,
        string? eventExtra1,
        string? eventExtra2) =>
        Sdk.Track(new Custom(eventName, tag, eventParam1, eventParam2, eventParam3, eventExtra1, eventExtra2));

    /// <summary>
    /// The three level events share one shape and differ only in the event name.
    /// </summary>
    public static void trackLevelStarted(string tag, int level, long score, string extra1, int number, string extra2) =>
        Sdk.Track(new LevelFlow("level_started", tag, level, score, extra1, number, extra2));

    public static void trackLevelCompleted(string tag, int level, long score, string extra1, int number, string extra2) =>
        Sdk.Track(new LevelFlow("level_completed", tag, level, score, extra1, number, extra2));

    public static void trackLevelFailed(string tag, int level, long score, string extra1, int number, string extra2) =>
        Sdk.Track(new LevelFlow("level_failed", tag, level, score, extra1, number, extra2));

    /// <summary>
    /// The name goes into the record's Chunk, as the event name is fixed by ChunkStart. The record
    /// holds the caller's dictionary itself, not a copy.
    /// </summary>
    public static void trackChunkStarted(string name, int sequenceNumber, Dictionary<string, object> customData) =>
        Sdk.Track(new ChunkStart(name, sequenceNumber, customData));

    /// <summary>
    /// No chunk name or sequence number is taken here, so whatever identifies the chunk has to be
    /// in customData.
    /// </summary>
    public static void trackChunkCompleted(Dictionary<string, object> customData) =>
        Sdk.Track(new ChunkEnd("chunk_completed", customData));

    public static void trackChunkFailed(Dictionary<string, object> customData) =>
        Sdk.Track(new ChunkEnd("chunk_failed", customData));

    public static void trackSoftIncome(long amount, long total, string? place, string extra) =>
        Sdk.Track(new SoftCurrency("soft_income", amount, total, place, extra));

    /// <summary>
    /// The amount is passed on with its sign unchanged; the event name alone tells spending from
    /// income.
    /// </summary>
    public static void trackSoftOutcome(long amount, long total, string? place, string extra) =>
        Sdk.Track(new SoftCurrency("soft_outcome", amount, total, place, extra));

    public static void trackRewardedOffer(string place, string extra) => Sdk.Track(new RewardedOffer(place, extra));

    public static void trackApplicationLoaded() => Sdk.Track(new ApplicationLoaded());
}
