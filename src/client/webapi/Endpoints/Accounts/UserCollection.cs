using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class UserCollection
{
    [JsonProperty("Users")]
    public List<User>? Users { get; set; }
}
