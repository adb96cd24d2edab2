using CloudSDK;
using Korvane;

namespace Loomzy.Cloud;

// Moving the player's links over to one identity. The sign-in never needs it: it keeps both identities on one account where
// it can, and otherwise the game chooses between the two.
public sealed partial class KorvaneClient
{
    /// <summary>Links a provider's account to the player of the current session; the server's authorization token, or null.</summary>
    public async Task<string?> ForceLinkAsync(AuthMethod authMethod, string serviceId)
    {
        var description = Describe(authMethod);
        var retry = new RetryConfiguration(
            SignInRetryDelayMs, 1, (_, _) => Log.Info($"Korvane Orb Retry force link authentification with {description}..."));
        Log.Info($"Korvane ForceLinkAuthentication {description}...");
        try
        {
            var session = CurrentSession ?? throw new InvalidOperationException("There is no current session.");
            return await CloudCalls.Run(canceller => Server.ForceLinkAsync(session, ServiceName(authMethod), serviceId, retry, canceller));
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane Error force linking {description} {exception.Message}");
            return null;
        }
    }

    /// <summary>Unlinks every linked identity, one after another whatever each answers, then links the given one.</summary>
    public async Task<bool> ForceLinkAuthenticationAsync(
        AuthMethod authMethod, string deviceId, string? playerId, string? publicKeyURL, string? salt, string? signature,
        string? timestamp)
    {
        Log.Info($"Korvane ForceLinkAuthentication {authMethod}...");
        foreach (var linked in Enum.GetValues<AuthMethod>().Where(IsLinked).ToList())
            await LinkAuthenticationAsync(linked, false, deviceId, "", playerId, publicKeyURL, salt, signature, timestamp);
        return await LinkAuthenticationAsync(authMethod, true, deviceId, "", playerId, publicKeyURL, salt, signature, timestamp);
    }

    private static string ServiceName(AuthMethod authMethod) => authMethod switch
    {
        AuthMethod.Device => "device",
        AuthMethod.Google => "google",
        AuthMethod.Apple => "apple",
        AuthMethod.Facebook => "facebook",
        AuthMethod.GameCenter => "game_center",
        _ => "cutom",
    };
}
