using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpDelete]
public sealed class DeleteChannelMessageRequest(Session session, string channelId, DeleteChannelMessageRequest.Body? body)
    : HttpSessionRequest(session)
{
    public DeleteChannelMessageRequest(Session session, string channelId, string? messageId, bool? persistent)
        : this(session, channelId, new Body(messageId, persistent))
    {
    }

    public override string RelativePath => Route.Of($"/v1/channel/{ChannelId}/message");

    public string ChannelId { get; set; } = channelId;

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest()
    {
        Require.Text(ChannelId);
        Require.Value(RequestBody);
    }

    public sealed record Body(
        [property: JsonProperty("message_id")] string? MessageId,
        [property: JsonProperty("persistent")] bool? Persistent = null);
}
