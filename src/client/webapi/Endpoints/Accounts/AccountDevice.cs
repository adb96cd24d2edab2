using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class AccountDevice
{
    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("vars")]
    public Dictionary<string, string>? Vars { get; set; }
}
