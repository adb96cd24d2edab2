/*
 * Deletes notifications with a DELETE that carries their ids in the query, not in a body.
 */
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpDelete]
public sealed class DeleteNotificationsRequest(Session session, List<string>? ids) : HttpSessionRequest(session)
{
    public override string RelativePath => "/v2/notification";

    [QueryParameter("ids")]
    public List<string>? IDs { get; set; } = ids;
}
