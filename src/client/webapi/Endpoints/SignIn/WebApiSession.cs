using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>The tokens that a sign-in or a refresh hands out.</summary>
public sealed class WebApiSession
{
    [JsonProperty("created")]
    public bool Created { get; set; }

    [JsonProperty("refresh_token")]
    public string? RefreshToken { get; set; }

    [JsonProperty("token")]
    public string? Token { get; set; }
}
