using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class AddGroupUsersExclusiveRequest(Session session, string id, AddGroupUsersExclusiveRequest.Body? body)
    : HttpSessionRequest<AddGroupUsersExclusiveResponse>(session)
{
    public AddGroupUsersExclusiveRequest(Session session, string id, IEnumerable<string> users)
        : this(session, id, new Body(users))
    {
    }

    public override string RelativePath => Route.Of($"/v1/groups/{Id}/add");

    public string Id { get; set; } = Require.Value(id);

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest()
    {
        Require.Text(Id);
        Require.Value(RequestBody?.Users);
    }

    public sealed class Body(IEnumerable<string> users)
    {
        [JsonProperty("user_ids")]
        public List<string>? Users { get; set; } = users.ToList();
    }
}
