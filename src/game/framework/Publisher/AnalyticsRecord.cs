namespace Loomzy.Framework;

/// <summary>One analytics event, in one of the shapes that the publisher's SDK takes. A null text travels as absent.</summary>
public abstract record AnalyticsRecord(string Name)
{
    /// <summary>An event of the game's own naming.</summary>
    public sealed record Custom(string Name, string? Tag, long Param1, long Param2, long Param3, string? Extra1, string? Extra2)
        : AnalyticsRecord(Name);

    public sealed record LevelFlow(string Name, string Tag, int Level, long Score, string Extra1, int Number, string Extra2)
        : AnalyticsRecord(Name);

    public sealed record ChunkStart(string Chunk, int SequenceNumber, IReadOnlyDictionary<string, object> CustomData)
        : AnalyticsRecord("chunk_started");

    public sealed record ChunkEnd(string Name, IReadOnlyDictionary<string, object> CustomData) : AnalyticsRecord(Name);

    public sealed record SoftCurrency(string Name, long Amount, long Total, string? Place, string Extra) : AnalyticsRecord(Name);

    public sealed record RewardedOffer(string Place, string Extra) : AnalyticsRecord("rewarded_offer");

    public sealed record ApplicationLoaded() : AnalyticsRecord("application_loaded");
}
