using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class ClaimGiveawayRequest(Session session, string groupId, ClaimGiveawayRequest.Body? body)
    : HttpSessionRequest(session)
{
    public ClaimGiveawayRequest(Session session, string groupId, string? messageId, string? userId)
        : this(session, groupId, new Body(messageId, userId))
    {
    }

    public override string RelativePath => Route.Of($"/v1/groups/{GroupId}/giveaways_resources/claim");

    public string GroupId { get; set; } = groupId;

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.Value(RequestBody).Validate();

    public sealed record Body(
        [property: JsonProperty("messageId")] string? MessageId,
        [property: JsonProperty("userId")] string? UserId)
    {
        public void Validate()
        {
            Require.Text(MessageId);
            Require.Text(UserId);
        }
    }
}
