using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

/// <summary>Takes a way to sign in from the account.</summary>
[HttpPost]
public sealed class UnlinkRequest(Session session, IAuthInfo authInfo) : HttpSessionRequest(session)
{
    public override string RelativePath => Route.Of($"/v2/account/unlink/{AuthInfo.RouteName()}");

    [BodyParameter(IsSecret = true)]
    public IAuthInfo AuthInfo { get; set; } = authInfo;

    public override void ValidateRequest() => Require.Value(AuthInfo);
}
