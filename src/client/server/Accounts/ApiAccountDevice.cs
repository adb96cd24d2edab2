using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiAccountDevice : IApiAccountDevice
{
    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("vars")]
    [AllowNull]
    public Dictionary<string, string> Vars { get => field ??= []; set; }
}
