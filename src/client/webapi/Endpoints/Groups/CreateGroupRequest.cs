using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class CreateGroupRequest(Session session, CreateGroupRequest.Body? body)
    : HttpSessionRequest<CreateGroupResponse>(session)
{
    public const int DefaultSize = 100;

    public CreateGroupRequest(
        Session session, string? name, string? description = null, string? avatarUrl = null, string? langTag = null,
        int size = DefaultSize, bool? open = null, bool? exclusive = null, object? metadata = null, JObject? filters = null)
        : this(session, new Body(name, description, avatarUrl, langTag, size, open, exclusive, metadata, filters))
    {
    }

    public override string RelativePath => "/v1/groups";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.Text(RequestBody?.Name);

    public sealed class Body(
        string? name, string? description, string? avatarUrl, string? langTag, int size, bool? open, bool? exclusive,
        object? metadata, JObject? filters)
    {
        [JsonProperty("name", NullValueHandling = NullValueHandling.Ignore)]
        public string? Name { get; set; } = name;

        [JsonProperty("description", NullValueHandling = NullValueHandling.Ignore)]
        public string? Description { get; set; } = description;

        [JsonProperty("avatar_url", NullValueHandling = NullValueHandling.Ignore)]
        public string? AvatarUrl { get; set; } = avatarUrl;

        [JsonProperty("lang_tag", NullValueHandling = NullValueHandling.Ignore)]
        public string? LangTag { get; set; } = langTag;

        [JsonProperty("max_count")]
        public int Size { get; set; } = size;

        [JsonProperty("open", NullValueHandling = NullValueHandling.Ignore)]
        public bool? Open { get; set; } = open;

        [JsonProperty("exclusive", NullValueHandling = NullValueHandling.Ignore)]
        public bool? Exclusive { get; set; } = exclusive;

        [JsonProperty("metadata", NullValueHandling = NullValueHandling.Ignore)]
        public JObject? Metadata { get; set; } = OrbUtil.ConvertToJObject(metadata, allowNull: true);

        [JsonProperty("filters", NullValueHandling = NullValueHandling.Ignore)]
        public JObject? Filters { get; set; } = filters;
    }
}
