using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiUsers : IApiUsers
{
    [JsonProperty("users")]
    [AllowNull]
    public IReadOnlyList<ApiUser> Users { get => field ?? []; set; }

    IEnumerable<IApiUser> IApiUsers.Users => Users;
}
