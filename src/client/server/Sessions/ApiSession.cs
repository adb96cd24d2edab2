/*
 * Holds the tokens of a sign-in or refresh as read from JSON, without decoding them.
 */
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiSession : IApiSession
{
    [JsonProperty("created")]
    public bool Created { get; set; }

    [JsonProperty("refresh_token")]
    public string? RefreshToken { get; set; }

    [JsonProperty("token")]
    public string? Token { get; set; }
}
