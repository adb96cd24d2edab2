/*
 * Forms the body of a score write. The constructor turns both long values into text, and the
 * operator goes out as its enum name, such as BEST.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orbeline.Services.Model;

/// <summary>A score to write. The server takes its 64-bit numbers as text.</summary>
public sealed class LeaderboardRecordUpdate(LeaderboardRecordUpdateType updateType, string? metadata, long score, long subscore)
{
    [JsonProperty("operator")]
    [JsonConverter(typeof(StringEnumConverter))]
    public LeaderboardRecordUpdateType UpdateType { get; set; } = updateType;

    [JsonProperty("metadata")]
    public string? Metadata { get; set; } = metadata;

    /// <summary>
    /// The invariant culture keeps the minus sign the same on every device: -1500 becomes "-1500".
    /// </summary>
    [JsonProperty("score")]
    public string Score { get; set; } = score.ToString(CultureInfo.InvariantCulture);

    [JsonProperty("subscore")]
    public string Subscore { get; set; } = subscore.ToString(CultureInfo.InvariantCulture);
}
