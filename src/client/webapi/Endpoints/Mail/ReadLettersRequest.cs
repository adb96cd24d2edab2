/*
 * Marks letters as read with a PUT that lists their ids.
 */
using Newtonsoft.Json;
using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpPut]
public sealed class ReadLettersRequest(Session session, ReadLettersRequest.Body? body) : HttpSessionRequest(session)
{
    public ReadLettersRequest(Session session, List<string>? ids)
        : this(session, new Body(ids))
    {
    }

    public override string RelativePath => "/v1/mails/read";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    /// <summary>
    /// The ?. lets a missing body and a missing list fail the same check.
    /// </summary>
    public override void ValidateRequest() => Require.Value(RequestBody?.IDs);

    /// <summary>
    /// The property: target puts the JSON name on the generated property.
    /// </summary>
    public sealed record Body([property: JsonProperty("ids")] List<string>? IDs);
}
