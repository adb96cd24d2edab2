using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

/// <summary>Signs a player in.</summary>
[HttpPost]
public sealed class AuthenticateRequest(IAuthInfo authInfo, string? username, bool create, bool? sync = null) : BasicAuthRequest
{
    public override string RelativePath => Route.Of($"/v2/account/authenticate/{AuthInfo.RouteName()}");

    [QueryParameter("create")]
    public bool? Create { get; set; } = create;

    // A test identity's name is made from its sign-in id, so the log must not show it.
    [QueryParameter("username", IsSecret = true)]
    public string? Username { get; set; } = username;

    [QueryParameter("sync")]
    public bool? Sync { get; set; } = sync;

    [BodyParameter(IsSecret = true)]
    public IAuthInfo AuthInfo { get; set; } = authInfo;

    public override void ValidateRequest() => Require.Value(AuthInfo);
}
