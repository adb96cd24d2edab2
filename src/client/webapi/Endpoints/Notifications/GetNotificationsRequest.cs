/*
 * Fetches notifications with a GET, optionally limited in number.
 */
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetNotificationsRequest(Session session, int? limit, string? cacheableCursor)
    : HttpSessionRequest<GetNotificationsResponse>(session)
{
    public override string RelativePath => "/v2/notification";

    [QueryParameter("limit")]
    public int? Limit { get; set; } = limit;

    /// <summary>
    /// Takes the cursor that an earlier GetNotificationsResult returned; null sets no starting
    /// point.
    /// </summary>
    [QueryParameter("cacheable_cursor")]
    public string? CacheableCursor { get; set; } = cacheableCursor;
}
