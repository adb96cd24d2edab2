using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPut]
public sealed class UpdateCurrentUserRatingRequest(Session session, UpdateCurrentUserRatingRequest.Body? body)
    : HttpSessionRequest(session)
{
    public UpdateCurrentUserRatingRequest(Session session, long delta)
        : this(session, new Body(delta))
    {
    }

    public override string RelativePath => "/v1/user/profile/rating";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.That(RequestBody is not null, nameof(RequestBody));

    public sealed record Body([property: JsonProperty("delta")] long Delta);
}
