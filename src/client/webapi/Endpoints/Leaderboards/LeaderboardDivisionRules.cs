/*
 * Gives a league's division numbers; the JSON field Number lands in Amount.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class LeaderboardDivisionRules
{
    [JsonProperty("Number")]
    public int Amount { get; set; }

    [JsonProperty("PlayersNumber")]
    public int PlayersNumber { get; set; }
}
