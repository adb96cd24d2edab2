/*
 * Makes and checks HS256 web tokens, keeping nothing per token. Issue has Write put the same
 * claims into two tokens, one with the session lifetime and key, the other with the refresh pair.
 * UserOfSession and UserOfRefresh go through Read, which checks the signature, then the expiry,
 * and gives the user id. The keys belong to the instance, so a token passes only with the instance
 * that wrote it.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Loomzy.LocalServer;

/// <summary>Issues and checks signed web tokens. The keys last for one run: the game signs in at every start.</summary>
internal sealed class Tokens(TimeProvider clock)
{
    // Long, because most client calls never refresh their session.
    private static readonly TimeSpan SessionLifetime = TimeSpan.FromDays(30);
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(365);
    private static readonly string Header = Base64Url.EncodeToString("""{"alg":"HS256","typ":"JWT"}"""u8);

    // A key for each kind, so that neither token can stand in for the other.
    private readonly byte[] _sessionKey = RandomNumberGenerator.GetBytes(HMACSHA256.HashSizeInBytes);
    private readonly byte[] _refreshKey = RandomNumberGenerator.GetBytes(HMACSHA256.HashSizeInBytes);

    public Grant Issue(string userId, string username, bool created) => new(
        Write(userId, username, SessionLifetime, _sessionKey), Write(userId, username, RefreshLifetime, _refreshKey), created);

    public string UserOfSession(string token) => Read(token, _sessionKey);

    public string UserOfRefresh(string token) => Read(token, _refreshKey);

    private static string Signature(string content, byte[] key) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(content)));

    private string Write(string userId, string username, TimeSpan lifetime, byte[] key)
    {
        // The expiry is kept in whole seconds. A session issued at second 1,000 gets Exp
        // 2,593,000, and since Read compares with a strict less-than, 2,592,999 is its last good
        // second.
        var claims = new Claims(userId, username, (clock.GetUtcNow() + lifetime).ToUnixTimeSeconds());
        var content = $"{Header}.{Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(claims, Wire.Json))}";
        return $"{content}.{Signature(content, key)}";
    }

    private string Read(string token, byte[] key)
    {
        // The pattern demands exactly three parts. The signature is checked before the payload is
        // decoded, so the parsing below meets only claims that Write produced, which is why it can
        // do without a null check.
        if (token.Split('.') is not [var header, var payload, var signature]
            || !Gate.SameSecret(signature, Signature($"{header}.{payload}", key)))
        {
            throw Refusal.Unauthenticated("The token is not valid.");
        }

        var claims = JsonSerializer.Deserialize<Claims>(Base64Url.DecodeFromChars(payload), Wire.Json)!;
        return clock.GetUtcNow().ToUnixTimeSeconds() < claims.Exp
            ? claims.Uid
            : throw Refusal.Unauthenticated("The token has expired.");
    }

    public sealed record Grant(string Token, string RefreshToken, bool Created);

    private sealed record Claims(string Uid, string Usn, long Exp);
}
