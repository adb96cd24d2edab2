using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpPut]
public sealed class UpdateGroupExRequest(Session session, string id, UpdateGroupExRequest.Body? body)
    : HttpSessionRequest<UpdateGroupExResponse>(session)
{
    public UpdateGroupExRequest(
        Session session, string id, string? name, string? description = null, string? avatarUrl = null, string? langTag = null,
        int? size = null, bool? open = null, object? metadata = null, JObject? filters = null,
        IEnumerable<int>? removeFilters = null)
        : this(session, id, new Body(name, description, avatarUrl, langTag, size, open, metadata, filters, removeFilters))
    {
    }

    public override string RelativePath => Route.Of($"/v1/groups/{Id}");

    public string Id { get; set; } = Require.Value(id);

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.Text(Id);

    public sealed class Body(
        string? name, string? description, string? avatarUrl, string? langTag, int? size, bool? open, object? metadata,
        JObject? filters, IEnumerable<int>? removeFilters)
    {
        [JsonProperty("name", NullValueHandling = NullValueHandling.Ignore)]
        public string? Name { get; set; } = name;

        [JsonProperty("description", NullValueHandling = NullValueHandling.Ignore)]
        public string? Description { get; set; } = description;

        [JsonProperty("avatar_url", NullValueHandling = NullValueHandling.Ignore)]
        public string? AvatarUrl { get; set; } = avatarUrl;

        [JsonProperty("lang_tag", NullValueHandling = NullValueHandling.Ignore)]
        public string? LangTag { get; set; } = langTag;

        [JsonProperty("max_size")]
        public int? Size { get; set; } = size;

        [JsonProperty("open", NullValueHandling = NullValueHandling.Ignore)]
        public bool? Open { get; set; } = open;

        [JsonProperty("metadata", NullValueHandling = NullValueHandling.Ignore)]
        public JObject? Metadata { get; set; } = OrbUtil.ConvertToJObject(metadata, allowNull: true);

        [JsonProperty("filters", NullValueHandling = NullValueHandling.Ignore)]
        public JObject? Filters { get; set; } = filters;

        [JsonProperty("remove_filters", NullValueHandling = NullValueHandling.Ignore)]
        public List<int>? RemoveFilters { get; set; } = removeFilters?.ToList();
    }
}
