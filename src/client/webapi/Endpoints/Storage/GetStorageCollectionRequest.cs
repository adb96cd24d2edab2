using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetStorageCollectionRequest(
    Session session, string collection, string userId, int? limit = null, string? cursor = null)
    : HttpSessionRequest<GetStorageObjectsResponse>(session)
{
    public override string RelativePath => Route.Of($"/v2/storage/{Collection}/{UserId}");

    public string Collection { get; set; } = collection;
    public string UserId { get; set; } = userId;

    [QueryParameter("limit")]
    public int? Limit { get; set; } = limit;

    [QueryParameter("cursor")]
    public string? Cursor { get; set; } = cursor;

    public override void ValidateRequest()
    {
        Require.Text(Collection);
        Require.Text(UserId);
    }
}
