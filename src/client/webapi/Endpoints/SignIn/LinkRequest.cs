using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

/// <summary>Adds a way to sign in to the account.</summary>
[HttpPost]
public sealed class LinkRequest(Session session, IAuthInfo authInfo, bool? sync = null) : HttpSessionRequest(session)
{
    public override string RelativePath => Route.Of($"/v2/account/link/{AuthInfo.RouteName()}");

    [QueryParameter("sync")]
    public bool? Sync { get; set; } = sync;

    [BodyParameter(IsSecret = true)]
    public IAuthInfo AuthInfo { get; set; } = authInfo;

    public override void ValidateRequest() => Require.Value(AuthInfo);
}
