namespace Orbeline.Services;

/// <summary>A signed-in player's tokens, with what they state about themselves. All times are UTC.</summary>
public sealed class Session
{
    public Session(string authToken, string? refreshToken, bool created, DateTime? createTime = null)
    {
        Created = created;
        CreateTime = createTime ?? OrbelineAppInfo.Instance.UtcNow;
        UnpackTokens(authToken, refreshToken);
    }

    public string AuthToken { get; private set; } = "";
    public string? RefreshToken { get; private set; }

    /// <summary>Whether the sign-in created the account.</summary>
    public bool Created { get; }

    public DateTime CreateTime { get; }
    public DateTime ExpireTime { get; private set; }
    public string Username { get; private set; } = "";
    public string UserId { get; private set; } = "";
    public IDictionary<string, string> Vars { get; } = new Dictionary<string, string>();
    public DateTime RefreshExpireTime { get; private set; } = OrbConstants.Epoch;

    /// <summary>Takes new tokens of the same player. A malformed token fails the call and leaves the session as it was.</summary>
    public void Refresh(string authToken, string? refreshToken) => UnpackTokens(authToken, refreshToken);

    public bool HasExpired() => WillExpire(OrbelineAppInfo.Instance.UtcNow);

    public bool WillExpire(DateTime time) => time > ExpireTime;

    public bool HasRefreshExpired() => WillRefreshExpire(OrbelineAppInfo.Instance.UtcNow);

    public bool WillRefreshExpire(DateTime time) => time > RefreshExpireTime;

    private void UnpackTokens(string authToken, string? refreshToken)
    {
        var claims = new TokenClaims(authToken);
        var refreshExpireTime = string.IsNullOrEmpty(refreshToken) ? RefreshExpireTime : ExpiryOf(new TokenClaims(refreshToken));

        // The right-hand side is the last thing that can fail, and is evaluated before anything is assigned.
        (ExpireTime, Username, UserId) = (ExpiryOf(claims), claims.Username, claims.UserId);
        (AuthToken, RefreshToken, RefreshExpireTime) = (authToken, refreshToken, refreshExpireTime);
        claims.CopyVarsTo(Vars);
    }

    private static DateTime ExpiryOf(TokenClaims claims) => OrbConstants.Epoch.AddSeconds(claims.ExpireTime);
}
