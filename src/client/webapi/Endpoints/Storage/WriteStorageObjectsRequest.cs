using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Model;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>
/// Writes objects. Its query identifies the app and the player's progress as they were when the request was made.
/// </summary>
[HttpPut]
public sealed class WriteStorageObjectsRequest(Session session, WriteStorageObjectsRequest.Body? body)
    : HttpSessionRequest<WriteStorageObjectsResponse>(session)
{
    public WriteStorageObjectsRequest(Session session, List<StorageObjectUpdate>? objects)
        : this(session, new Body(objects))
    {
    }

    public override string RelativePath => "/v2/storage";

    [QueryParameter("idfa")]
    public string? Idfa { get; set; } = OrbelineAppInfo.Instance.Idfa;

    [QueryParameter("device_id", IsSecret = true)]
    public string? DeviceId { get; set; } = OrbelineAppInfo.Instance.DeviceId;

    [QueryParameter("app_key")]
    public string? AppKey { get; set; } = OrbelineAppInfo.Instance.AppKey;

    [QueryParameter("build_version")]
    public string? BuildVersion { get; set; } = OrbelineAppInfo.Instance.AppVersion;

    [QueryParameter("level")]
    public int Level { get; set; } = OrbelineAppInfo.Instance.GetLevel();

    [QueryParameter("ptime")]
    public int PTime { get; set; } = OrbelineAppInfo.Instance.GetPlayingTime();

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.Value(RequestBody);

    public sealed record Body([property: JsonProperty("objects")] List<StorageObjectUpdate>? Objects);
}
