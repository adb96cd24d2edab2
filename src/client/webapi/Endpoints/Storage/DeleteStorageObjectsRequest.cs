using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Model;

namespace Orbeline.Services.Requests.Http;

[HttpPut]
public sealed class DeleteStorageObjectsRequest(Session session, DeleteStorageObjectsRequest.Body? body)
    : HttpSessionRequest(session)
{
    public DeleteStorageObjectsRequest(Session session, List<StorageObjectIdentifier>? objectIds)
        : this(session, new Body(objectIds))
    {
    }

    public override string RelativePath => "/v2/storage/delete";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public sealed record Body([property: JsonProperty("object_ids")] List<StorageObjectIdentifier>? ObjectIds);
}
