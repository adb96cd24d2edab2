using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Model;

namespace Orbeline.Services.Requests.Http;

/// <summary>Deletes every object of the player but those named.</summary>
[HttpDelete]
public sealed class DeleteAllStorageExceptRequest(Session session, DeleteAllStorageExceptRequest.Body? body)
    : HttpSessionRequest(session)
{
    public DeleteAllStorageExceptRequest(Session session, List<StorageObjectIdentifier>? exceptions)
        : this(session, new Body(exceptions))
    {
    }

    public override string RelativePath => "/v1/storage/except";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public sealed record Body([property: JsonProperty("storages")] List<StorageObjectIdentifier>? Exceptions);
}
