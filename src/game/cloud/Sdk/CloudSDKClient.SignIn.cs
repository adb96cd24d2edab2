/*
 * Signs the player in by trying two identities, platform and device, against the game server and
 * settling on one account. Every entry ends in OrbKorvaneAuthSchemeAsync, which guards against a
 * second run and calls SignInAsync; that probes both identities without creating anything, picks
 * one of four cases and finishes through CompleteAuthentication. The cases share UserId and the
 * adapter's current session. Initialization must have finished first, because it creates Auth and
 * the adapter used here.
 */
namespace CloudSDK;

/// <summary>
/// The sign-in: the platform identity and the device id, kept on one game-server account where possible. When they belong to
/// two accounts the game is asked which to keep.
/// </summary>
public sealed partial class CloudSDKClient
{
    private static readonly TimeSpan ChoicePoll = TimeSpan.FromMilliseconds(100);

    public override void Authenticate(Action<bool>? result)
    {
        // A call during or after a sign-in returns without invoking the callback.
        if (IsAuthenticating || IsAuthenticated)
            return;
        ReportSignIn(result);
    }

    public override Task<bool> AuthenticateAsync() => OrbKorvaneAuthSchemeAsync();

    public async Task<bool> OrbKorvaneAuthSchemeAsync()
    {
        // False here means that this call started no sign-in; the player may already be signed in.
        if (IsAuthenticating || IsAuthenticated)
            return false;
        Log.Info("CloudSDKClient Sign-In...");
        (IsAuthenticating, SignInFailure) = (true, null);
        try
        {
            await SignInAsync();
        }
        catch (Exception exception)
        {
            // Exceptions from any step, such as an account without a user id, end here as a failed
            // sign-in, so IsAuthenticating cannot stay set.
            Log.Warning($"CloudSDKClient Sign-in stopped: {exception.Message}");
            SignInFailure = $"It stopped: {exception.Message}";
            CompleteAuthentication(false);
        }
        return IsAuthenticated;
    }

    /// <summary>
    /// Both flags change before the event is raised, so handlers already see the final state.
    /// </summary>
    public void CompleteAuthentication(bool result)
    {
        (IsAuthenticated, IsAuthenticating) = (result, false);
        OnAuthenticate?.Invoke(result);
    }

    /// <summary>
    /// Signs one identity in on the server and, on success, overwrites UserId with that account's
    /// id. When several identities succeed in turn, the last one's id remains.
    /// </summary>
    public async Task<bool> KorvaneAuthenticateAsync(AuthMethod authMethod, bool create)
    {
        // The device id needs no platform code. The answer is not checked: a refused request still
        // goes to the server with the current Token.
        if (authMethod != AuthMethod.Device)
            await Auth.RequestAuthorizationCodeAsync();
        var signedIn = await _korvane.AuthenticateAsync(
            authMethod, IdOf(authMethod), Auth.Token, Auth.UserName, create, Auth.TeamPlayerID, Auth.PublicKeyUrl, Auth.Salt,
            Auth.Signature, Auth.Timestamp);
        if (!signedIn)
            return false;
        UserId = await AccountIdOf(authMethod);
        return true;
    }

    /// <summary>
    /// Leaves UserId and the current session alone; callers choose the session before linking.
    /// </summary>
    public async Task<bool> KorvaneLinkAuthenticationAsync(AuthMethod authMethod, bool link)
    {
        if (authMethod != AuthMethod.Device)
            await Auth.RequestAuthorizationCodeAsync();
        return await _korvane.LinkAuthenticationAsync(
            authMethod, link, IdOf(authMethod), Auth.Token, Auth.TeamPlayerID, Auth.PublicKeyUrl, Auth.Salt, Auth.Signature,
            Auth.Timestamp);
    }

    private async Task SignInAsync()
    {
        var platform = Config.MockAuth ? AuthMethod.Custom : AuthMethod.Google;
        var platformSignedIn = await Auth.SignInAsync();
        // False covers both a refused platform and a platform identity without an account.
        // platformSignedIn is kept apart because only a signed-in platform can be linked later.
        var platformAccount = platformSignedIn && await KorvaneAuthenticateAsync(platform, create: false);
        var deviceAccount = await KorvaneAuthenticateAsync(AuthMethod.Device, create: false);

        // Example: the platform signs in on a new device and neither identity has an account,
        // giving (false, false). The default case creates a device account, then links the
        // platform to it.
        switch (deviceAccount, platformAccount)
        {
            case (true, true):
                await KeepOneOf(platform);
                CompleteAuthentication(true);
                break;
            case (true, false):
                await UseDeviceAccount(platform, platformSignedIn);
                CompleteAuthentication(true);
                break;
            case (false, true):
                // UserId already holds the platform account's id, since the device probe failed.
                // Unlike in UseDeviceAccount, a failed link here fails the whole sign-in.
                _korvane.SetCurrentSession(platform);
                if (await KorvaneLinkAuthenticationAsync(AuthMethod.Device, link: true))
                    CompleteAuthentication(true);
                else
                    Fail("The device id could not join the platform's account");
                break;
            default:
                if (await KorvaneAuthenticateAsync(AuthMethod.Device, create: true))
                {
                    await UseDeviceAccount(platform, platformSignedIn);
                    CompleteAuthentication(true);
                }
                else
                {
                    Fail("No account could be made for this device");
                }
                break;
        }
    }

    private void Fail(string step)
    {
        // Set before completing, so that OnAuthenticate handlers can read the reason.
        SignInFailure = $"{step}: {_korvane.LastFailure}";
        CompleteAuthentication(false);
    }

    private async Task UseDeviceAccount(AuthMethod platform, bool platformSignedIn)
    {
        _korvane.SetCurrentSession(AuthMethod.Device);
        // The link result is ignored: the device account alone is enough to complete the sign-in.
        if (platformSignedIn)
            await KorvaneLinkAuthenticationAsync(platform, link: true);
    }

    /// <summary>Both identities have accounts: one account is kept as it is, or the game chooses between two.</summary>
    private async Task KeepOneOf(AuthMethod platform)
    {
        var platformId = await AccountIdOf(platform);
        var deviceId = await AccountIdOf(AuthMethod.Device);
        if (string.Equals(platformId, deviceId, StringComparison.Ordinal))
        {
            // UserId needs no update, as both probes stored this same id.
            _korvane.SetCurrentSession(platform);
            return;
        }

        // Raised before the event because a handler may answer at once; setting it afterwards
        // would erase that answer and leave the loop waiting.
        SelectAuthMethod = true;
        OnAskSelectAuth?.Invoke();
        while (SelectAuthMethod)
            await Task.Delay(ChoicePoll, Time.Clock);
        var chosen = SelectedDeviceAuth ? AuthMethod.Device : platform;
        _korvane.SetCurrentSession(chosen);
        // The device probe ran last and left its id in UserId, so choosing the platform has to
        // replace it.
        UserId = chosen == AuthMethod.Device ? deviceId : platformId;
    }

    /// <summary>
    /// Throws rather than returning an empty id, so two accounts without ids can never compare as
    /// equal in KeepOneOf.
    /// </summary>
    private async Task<string> AccountIdOf(AuthMethod authMethod)
    {
        var account = await _korvane.GetAccountAsync(authMethod);
        return account?.User?.Id is { Length: > 0 } id ? id : throw new InvalidOperationException($"The {authMethod} account has no user id.");
    }

    private string IdOf(AuthMethod authMethod) => authMethod == AuthMethod.Device ? GetDeviceId() : Auth.Id;
}
