using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

/// <summary>Replaces the player's metadata.</summary>
[HttpPut]
public sealed class WriteUserMetadataRequest(Session session, object? metadata) : HttpSessionRequest(session)
{
    public override string RelativePath => "/v1/user";

    [BodyParameter]
    public object? Metadata { get; set; } = metadata;
}
