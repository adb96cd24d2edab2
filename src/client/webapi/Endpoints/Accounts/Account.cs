using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class Account
{
    [JsonProperty("custom_id")]
    public string? CustomId { get; set; }

    [JsonProperty("devices")]
    public List<AccountDevice>? Devices { get; set; }

    [JsonProperty("disable_time")]
    public string? DisableTime { get; set; }

    [JsonProperty("email")]
    public string? Email { get; set; }

    [JsonProperty("user")]
    public User? User { get; set; }

    [JsonProperty("verify_time")]
    public string? VerifyTime { get; set; }

    [JsonProperty("wallet")]
    public string? Wallet { get; set; }
}
