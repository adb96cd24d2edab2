using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiAccount : IApiAccount
{
    [JsonProperty("custom_id")]
    public string? CustomId { get; set; }

    [JsonProperty("devices")]
    [AllowNull]
    public IReadOnlyList<ApiAccountDevice> Devices { get => field ?? []; set; }

    [JsonProperty("disable_time")]
    public string? DisableTime { get; set; }

    [JsonProperty("email")]
    public string? Email { get; set; }

    [JsonProperty("user")]
    public ApiUser? User { get; set; }

    [JsonProperty("verify_time")]
    public string? VerifyTime { get; set; }

    [JsonProperty("wallet")]
    public string? Wallet { get; set; }

    IEnumerable<IApiAccountDevice> IApiAccount.Devices => Devices;

    IApiUser? IApiAccount.User => User;
}
