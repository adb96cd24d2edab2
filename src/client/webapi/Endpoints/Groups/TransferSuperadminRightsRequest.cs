using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class TransferSuperadminRightsRequest(Session session, string id, TransferSuperadminRightsRequest.Body? body)
    : HttpSessionRequest(session)
{
    public TransferSuperadminRightsRequest(Session session, string id, string? userId)
        : this(session, id, new Body(userId))
    {
    }

    public override string RelativePath => Route.Of($"/v1/groups/{Id}/transfer");

    public string Id { get; set; } = Require.Value(id);

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest()
    {
        Require.Text(Id);
        Require.Text(RequestBody?.UserId);
    }

    public sealed record Body([property: JsonProperty("target")] string? UserId);
}
