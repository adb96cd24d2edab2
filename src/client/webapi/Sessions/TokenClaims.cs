using System.Text;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Common;

namespace Orbeline.Services;

/// <summary>The claims of a JSON Web Token. The signature is the server's to check.</summary>
internal sealed class TokenClaims(string token)
{
    private readonly JObject _claims = WireJson.ReadObjectTree(DecodeJwt(token));

    /// <summary>In seconds since the Unix epoch.</summary>
    public long ExpireTime => (long)Claim("exp");

    public string Username => Claim("usn").ToString();
    public string UserId => Claim("uid").ToString();

    /// <summary>Adds the session variables to <paramref name="vars"/>, over any of the same name.</summary>
    public void CopyVarsTo(IDictionary<string, string> vars)
    {
        foreach (var variable in (_claims["vrs"] as JObject)?.Properties() ?? [])
        {
            vars[variable.Name] = variable.Value.ToString();
        }
    }

    private JToken Claim(string name) => _claims[name] ?? throw new FormatException($"The token has no \"{name}\" claim.");

    private static string DecodeJwt(string token)
    {
        if (token.Split('.') is not [_, var payload, ..])
        {
            throw new FormatException("The token has no payload.");
        }

        var base64 = payload.PadRight((payload.Length + 3) / 4 * 4, '=').Replace('-', '+').Replace('_', '/');
        return Encoding.UTF8.GetString(Convert.FromBase64String(base64));
    }
}
