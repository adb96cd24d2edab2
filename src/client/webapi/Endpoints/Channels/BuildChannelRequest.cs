using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Asks for the channel id of a chat target.</summary>
[HttpPost]
public sealed class BuildChannelRequest(Session session, BuildChannelRequest.Body? body)
    : HttpSessionRequest<BuildChannelResponse>(session)
{
    public BuildChannelRequest(Session session, string? target, int channelType)
        : this(session, new Body(target, channelType))
    {
    }

    public override string RelativePath => "/v1/channel/build";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.Text(RequestBody?.Target);

    public sealed record Body(
        [property: JsonProperty("target")] string? Target,
        [property: JsonProperty("channel_type")] int ChannelType);
}
