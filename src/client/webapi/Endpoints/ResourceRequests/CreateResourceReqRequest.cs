/*
 * Posts a resource request that names the channel to ask and the item wanted. The answer comes
 * back as a single resource request.
 */
using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Asks a channel for a resource.</summary>
[HttpPost]
public sealed class CreateResourceReqRequest(Session session, CreateResourceReqRequest.Body? body)
    : HttpSessionRequest<CreateResourceReqResponse>(session)
{
    /// <summary>
    /// Wraps the two values in a Body, without checking them until ValidateRequest.
    /// </summary>
    public CreateResourceReqRequest(Session session, string? channelId, string? itemKey)
        : this(session, new Body(channelId, itemKey))
    {
    }

    public override string RelativePath => "/v1/lives/request";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    /// <summary>
    /// The ?. turns a null body into a null text, so it fails the first check instead of throwing a
    /// NullReferenceException.
    /// </summary>
    public override void ValidateRequest()
    {
        Require.Text(RequestBody?.ChannelId);
        Require.Text(RequestBody?.ItemKey);
    }

    public sealed record Body(
        [property: JsonProperty("channelId")] string? ChannelId,
        [property: JsonProperty("itemKey")] string? ItemKey);
}
