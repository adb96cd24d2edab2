/*
 * Requests offers with a GET whose query carries the versions, the device's ids and an optional
 * test group.
 */
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Asks for the player's current offers of the given format versions.</summary>
[HttpGet]
public sealed class GenerateOffersRequest(
    Session session, IEnumerable<int>? versions, string? deviceId, string? idfa, string? abGroup = null)
    : HttpSessionRequest<GenerateOffersResponse>(session)
{
    public override string RelativePath => "/v1/offers/generate";

    /// <summary>
    /// Copied at construction, so later changes to the source don't show. The query name is
    /// version, in the singular.
    /// </summary>
    [QueryParameter("version")]
    public List<int>? Versions { get; set; } = versions?.ToList();

    /// <summary>
    /// Marked secret to keep the device id out of the log.
    /// </summary>
    [QueryParameter("deviceId", IsSecret = true)]
    public string? DeviceId { get; set; } = deviceId;

    [QueryParameter("idfa")]
    public string? Idfa { get; set; } = idfa;

    [QueryParameter("abGroup")]
    public string? ABGroup { get; set; } = abGroup;

    public override void ValidateRequest() => Require.Value(Versions);
}
