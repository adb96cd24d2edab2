/*
 * Writes a group's metadata with a PUT: the id goes into the route and the metadata, converted to
 * a JSON object, into the body.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPut]
public sealed class WriteGroupMetadataRequest(Session session, string id, WriteGroupMetadataRequest.Body? body)
    : HttpSessionRequest(session)
{
    public WriteGroupMetadataRequest(Session session, string id, object? metadata)
        : this(session, id, new Body(metadata))
    {
    }

    public override string RelativePath => Route.Of($"/v1/groups/{Id}");

    public string Id { get; set; } = Require.Value(id);

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    /// <summary>
    /// Covers only the id, again because its setter is public; a null body passes.
    /// </summary>
    public override void ValidateRequest() => Require.Text(Id);

    public sealed class Body(object? metadata)
    {
        /// <summary>
        /// When null, the field is left out of the JSON and not sent as null.
        /// </summary>
        [JsonProperty("metadata", NullValueHandling = NullValueHandling.Ignore)]
        public JObject? Metadata { get; set; } = OrbUtil.ConvertToJObject(metadata, allowNull: true);
    }
}
