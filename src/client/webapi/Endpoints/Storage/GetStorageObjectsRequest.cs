using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Model;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class GetStorageObjectsRequest(Session session, GetStorageObjectsRequest.Body? body)
    : HttpSessionRequest<GetStorageObjectsResponse>(session)
{
    public GetStorageObjectsRequest(Session session, List<StorageObjectIdentifier>? objectIds)
        : this(session, new Body(objectIds))
    {
    }

    public override string RelativePath => "/v2/storage";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public sealed record Body([property: JsonProperty("object_ids")] List<StorageObjectIdentifier>? ObjectIds);
}
