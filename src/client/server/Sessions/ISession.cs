namespace Korvane;

/// <summary>A signed-in player. Times are seconds since the Unix epoch.</summary>
public interface ISession
{
    string AuthToken { get; }

    /// <summary>Whether the sign-in created the account.</summary>
    bool Created { get; }

    long CreateTime { get; }
    long ExpireTime { get; }
    long RefreshExpireTime { get; }
    string? RefreshToken { get; }
    string Username { get; }
    string UserId { get; }

    /// <summary>Whether the session will have run out at the given UTC time.</summary>
    bool HasExpired(DateTime offset);
}
