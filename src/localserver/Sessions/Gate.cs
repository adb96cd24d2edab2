using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Loomzy.LocalServer;

/// <summary>Checks the server key and the session token of a request.</summary>
internal sealed class Gate(string serverKey, Tokens tokens)
{
    private const string KeyHeader = "X-Serverkey";
    private const string BearerPrefix = "Bearer ";

    private readonly string _basicAuthorization = $"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes($"{serverKey}:"))}";

    /// <summary>Compares two secrets in a time that does not tell where they differ.</summary>
    public static bool SameSecret(ReadOnlySpan<char> given, ReadOnlySpan<char> expected) =>
        CryptographicOperations.FixedTimeEquals(MemoryMarshal.AsBytes(given), MemoryMarshal.AsBytes(expected));

    /// <summary>Gives the id of the calling user, or null for a route that takes no session.</summary>
    public string? Admit(HttpRequest request, Access access)
    {
        var authorization = request.Headers.Authorization.ToString();
        if (access == Access.ServerKey)
        {
            RequireKey(authorization, _basicAuthorization);
            return null;
        }

        if (access == Access.SessionAndKey)
        {
            RequireKey(request.Headers[KeyHeader].ToString(), serverKey);
        }

        return authorization.StartsWith(BearerPrefix, StringComparison.Ordinal)
            ? tokens.UserOfSession(authorization[BearerPrefix.Length..])
            : throw Refusal.Unauthenticated("A session token is required.");
    }

    private static void RequireKey(string given, string expected)
    {
        if (!SameSecret(given, expected))
        {
            throw Refusal.Unauthenticated("The server key is wrong.");
        }
    }
}
