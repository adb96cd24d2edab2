using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class DemoteGroupUsersRequest(Session session, string id, DemoteGroupUsersRequest.Body? body)
    : HttpSessionRequest(session)
{
    public DemoteGroupUsersRequest(Session session, string id, int state, IEnumerable<string> users)
        : this(session, id, new Body(state, users))
    {
    }

    public override string RelativePath => Route.Of($"/v1/groups/{Id}/demote");

    public string Id { get; set; } = Require.Value(id);

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest()
    {
        Require.Text(Id);
        Require.Value(RequestBody?.UserIds);
    }

    public sealed class Body(int state, IEnumerable<string> users)
    {
        [JsonProperty("state")]
        public int State { get; set; } = state;

        [JsonProperty("user_ids")]
        public List<string>? UserIds { get; set; } = users.Distinct().ToList();
    }
}
