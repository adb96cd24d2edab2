using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Merges members into the player's metadata, and is answered with the whole.</summary>
[HttpPatch]
public sealed class MergeUserMetadataRequest(Session session, object? metadata)
    : HttpSessionRequest<MergeUserMetadataResponse>(session)
{
    public override string RelativePath => "/v1/user";

    [BodyParameter]
    public object? Metadata { get; set; } = metadata;
}
