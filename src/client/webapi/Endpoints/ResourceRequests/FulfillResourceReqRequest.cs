/*
 * Posts the gift of an amount of an item to a player, through the channel where it was requested.
 */
using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Gives a resource to the player who asked for it.</summary>
[HttpPost]
public sealed class FulfillResourceReqRequest(Session session, FulfillResourceReqRequest.Body? body)
    : HttpSessionRequest<FulfillResourceReqResponse>(session)
{
    public FulfillResourceReqRequest(Session session, string? channelId, string? itemKey, int amount, string? userId)
        : this(session, new Body(channelId, itemKey, amount, userId))
    {
    }

    public override string RelativePath => "/v1/lives/response";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest()
    {
        // Must stay first: the ?. makes a null body fail here, and the checks below read
        // RequestBody without it.
        Require.Text(RequestBody?.ChannelId);
        Require.Text(RequestBody.ItemKey);
        Require.Text(RequestBody.RecipientUserId);
        // The amount must be at least 1; 0 and negative values fail.
        Require.That(RequestBody.Amount > 0, nameof(Body.Amount));
    }

    /// <summary>
    /// Two JSON names differ from the members: Amount goes out as itemCount and RecipientUserId as
    /// userId.
    /// </summary>
    public sealed record Body(
        [property: JsonProperty("channelId")] string? ChannelId,
        [property: JsonProperty("itemKey")] string? ItemKey,
        [property: JsonProperty("itemCount")] int Amount,
        [property: JsonProperty("userId")] string? RecipientUserId);
}
