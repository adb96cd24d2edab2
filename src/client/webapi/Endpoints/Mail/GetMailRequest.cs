/*
 * Asks for the mail list with a GET.
 */
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Lists the letters of the given format versions.</summary>
[HttpGet]
public sealed class GetMailRequest(Session session, IEnumerable<int>? versions, bool? forceLocale = null)
    : HttpSessionRequest<GetMailResponse>(session)
{
    public override string RelativePath => "/v1/mails/list";

    /// <summary>
    /// Copied at construction, so a lazy sequence runs once and later changes to the source don't
    /// show; null stays null for ValidateRequest to catch.
    /// </summary>
    [QueryParameter("versions")]
    public List<int>? Versions { get; set; } = versions?.ToList();

    [QueryParameter("force_locale")]
    public bool? ForceLocale { get; set; } = forceLocale;

    public override void ValidateRequest() => Require.Value(Versions);
}
