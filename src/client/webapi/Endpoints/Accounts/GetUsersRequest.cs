using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetUsersRequest(
    Session session, IEnumerable<string>? ids, IEnumerable<string>? usernames, IEnumerable<string>? facebookIds)
    : HttpSessionRequest<GetUsersResponse>(session)
{
    public override string RelativePath => "/v2/user";

    [QueryParameter("ids")]
    public List<string>? IDs { get; set; } = ids?.ToList();

    [QueryParameter("usernames")]
    public List<string>? Usernames { get; set; } = usernames?.ToList();

    [QueryParameter("facebook_ids")]
    public List<string>? FacebookIDs { get; set; } = facebookIds?.ToList();
}
