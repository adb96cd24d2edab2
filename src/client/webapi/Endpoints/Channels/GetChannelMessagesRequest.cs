using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetChannelMessagesRequest(
    Session session, string channelId, int? limit = null, bool? forward = null, string? cursor = null)
    : HttpSessionRequest<GetChannelMessagesResponse>(session)
{
    public override string RelativePath => Route.Of($"/v2/channel/{ChannelId}");

    public string ChannelId { get; set; } = channelId;

    [QueryParameter("limit")]
    public int? Limit { get; set; } = limit;

    [QueryParameter("forward")]
    public bool? Forward { get; set; } = forward;

    [QueryParameter("cursor")]
    public string? Cursor { get; set; } = cursor;

    public override void ValidateRequest() => Require.Text(ChannelId);
}
