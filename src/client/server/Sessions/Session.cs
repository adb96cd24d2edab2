using Orbeline.Services;

namespace Korvane;

public sealed class Session : ISession
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public Session(string authToken, string? refreshToken, bool created)
    {
        Created = created;
        CreateTime = OrbelineAppInfo.Instance.Clock.GetUtcNow().ToUnixTimeSeconds();
        Update(authToken, refreshToken);
    }

    public string AuthToken { get; private set; } = "";
    public bool Created { get; }
    public long CreateTime { get; }
    public long ExpireTime { get; private set; }
    public long RefreshExpireTime { get; private set; }
    public string? RefreshToken { get; private set; }
    public IDictionary<string, string> Vars { get; } = new Dictionary<string, string>();
    public string Username { get; private set; } = "";
    public string UserId { get; private set; } = "";

    public bool HasExpired(DateTime offset) => (offset - Epoch).TotalSeconds > ExpireTime;

    /// <summary>Takes new tokens. A malformed token fails the call and leaves the session as it was.</summary>
    public void Update(string authToken, string? refreshToken)
    {
        var claims = new TokenClaims(authToken);
        var refreshExpireTime = string.IsNullOrEmpty(refreshToken) ? RefreshExpireTime : new TokenClaims(refreshToken).ExpireTime;

        // The right-hand side is the last thing that can fail, and is evaluated before anything is assigned.
        (ExpireTime, Username, UserId) = (claims.ExpireTime, claims.Username, claims.UserId);
        (AuthToken, RefreshToken, RefreshExpireTime) = (authToken, refreshToken, refreshExpireTime);
        claims.CopyVarsTo(Vars);
    }
}
