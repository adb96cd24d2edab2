using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class CreateGiveawayRequest(Session session, string groupId, CreateGiveawayRequest.Body? body)
    : HttpSessionRequest<CreateGiveawayResponse>(session)
{
    public CreateGiveawayRequest(Session session, string groupId, string? reward, long itemCount)
        : this(session, groupId, new Body(reward, itemCount))
    {
    }

    public override string RelativePath => Route.Of($"/v1/groups/{GroupId}/giveaways_resources/give");

    public string GroupId { get; set; } = groupId;

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.Value(RequestBody);

    public sealed record Body(
        [property: JsonProperty("reward")] string? Reward,
        [property: JsonProperty("itemCount")] long ItemCount);
}
