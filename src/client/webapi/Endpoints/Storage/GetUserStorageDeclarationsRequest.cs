using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Lists a page of the player's keys.</summary>
[HttpPost]
public sealed class GetUserStorageDeclarationsRequest(Session session, GetUserStorageDeclarationsRequest.Body? body)
    : HttpSessionRequest<GetUserStorageDeclarationsResponse>(session)
{
    public GetUserStorageDeclarationsRequest(Session session, string? cursor, int limit)
        : this(session, new Body(cursor, limit))
    {
    }

    public override string RelativePath => "/v1/storage/keys";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public sealed record Body(
        [property: JsonProperty("cursor")] string? Cursor,
        [property: JsonProperty("limit")] int Limit);
}
